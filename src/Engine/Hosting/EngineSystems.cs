using Engine.Animation;
using Engine.Audio;
using Engine.Content;
using Engine.Input;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.World;

namespace Engine.Hosting;

/// <summary>
/// Every engine system that takes part in the frame or keeps state across a run, in one table: the frame systems
/// with their phase and place, and the services that only need clearing. A new runtime resets the rows in table
/// order; a frame runs each phase's systems by their place.
/// </summary>
internal static class EngineSystems
{
    public static readonly EngineSystem[] Rows =
    [
        EngineSystem.Service("clock", start => Time.Reset(start.WallClock)),
        EngineSystem.Service("randomness", start => SeedRandom(start.Seed)),
        EngineSystem.Service("application", start => Application.Reset(start.HasWindow)),
        EngineSystem.Service("screen", _ => Screen.Reset()),
        EngineSystem.Service("pointer", _ => Pointer.Reset()),
        EngineSystem.Service("scenes", _ => Scenes.Reset()),
        EngineSystem.Service("templates", _ => Templates.Reset()),
        EngineSystem.Service("catalog", _ => Catalog.Reset()),
        EngineSystem.Service("localisation", _ => Localization.Reset()),
        EngineSystem.Service("fonts", _ => Fonts.Reset()),
        EngineSystem.Service("language fonts", _ => LanguageFonts.Reset()),
        EngineSystem.Service("sprite manifest", _ => SpriteManifest.Reload()),
        EngineSystem.Service("textures", _ => Assets.UnloadUnused()),
        EngineSystem.Frame(FramePhase.Input, FrameOrder.UiHitTest, _ => UiSystem.HitTest(), UiSystem.Reset),
        EngineSystem.Frame(FramePhase.Input, FrameOrder.Gestures, _ => Gestures.Tick(), Gestures.Reset),
        EngineSystem.Frame(FramePhase.Animation, FrameOrder.Tweens, _ => TweenSystem.Tick(), TweenSystem.Reset),
        EngineSystem.Frame(FramePhase.Animation, FrameOrder.Clips, _ => AnimationSystem.Tick(), AnimationSystem.Reset),
        EngineSystem.Frame(FramePhase.Animation, FrameOrder.Sound, _ => Sounds.Tick(), Sounds.Reset),
        EngineSystem.Frame(FramePhase.Draw, FrameOrder.WorldSprites, list => WorldSystem.Draw(list), WorldSystem.Reset),
        EngineSystem.Frame(FramePhase.Draw, FrameOrder.UiWidgets, list => UiSystem.Draw(list), () => { }),
    ];

    /// <summary>The frame systems of one phase, by their place.</summary>
    public static EngineSystem[] InPhase(FramePhase phase) =>
        [.. Rows.Where(r => r.Phase == phase).OrderBy(r => r.Order)];

    /// <summary>The row of one frame system.</summary>
    public static EngineSystem Of(FrameOrder order) => Rows.Single(r => r.Phase is not null && r.Order == order);

    private static void SeedRandom(int? seed)
    {
        if (seed is { } s)
        {
            EngineRandom.InitState(s);
        }
    }
}
