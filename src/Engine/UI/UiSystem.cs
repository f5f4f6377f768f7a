using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Puts the UI into the frame: pointer events in the input phase, drawing in the draw phase. Both walk the
/// active objects in hierarchy order and sort the widgets by panel depth, then widget depth, then that order.
/// </summary>
public static class UiSystem
{
    /// <summary>Where UI hit tests run among the input systems; world input that defers to the UI runs later.</summary>
    public const int InputOrder = 100;

    private static readonly InputPhase Input = new();
    private static readonly DrawPhase Draw = new();
    private static bool registered;

    /// <summary>Joins the frame; widgets call it when they are enabled, so nothing runs for a scene without UI.</summary>
    public static void EnsureRunning()
    {
        if (registered)
        {
            return;
        }

        registered = true;
        FrameSystems.Add(FramePhase.Input, Input, InputOrder);
        FrameSystems.Add(FramePhase.Draw, Draw, order: 100);
    }

    /// <summary>The active widgets, bottom first, with anchors applied.</summary>
    public static IReadOnlyList<UiEntry> Collect()
    {
        var entries = new List<UiEntry>();
        var anchored = new List<UiWidget>();
        foreach (var root in SceneRegistry.Current.Roots.ToArray())
        {
            Walk(root, null, entries, anchored);
        }

        foreach (var w in anchored)
        {
            w.UpdateAnchor();
        }

        entries.Sort(static (a, b) => a.PanelDepth != b.PanelDepth ? a.PanelDepth.CompareTo(b.PanelDepth)
            : a.Widget.Depth != b.Widget.Depth ? a.Widget.Depth.CompareTo(b.Widget.Depth)
            : a.Sequence.CompareTo(b.Sequence));
        return entries;
    }

    private static void Walk(GameObject go, UiPanel? panel, List<UiEntry> entries, List<UiWidget> anchored)
    {
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        var own = go.GetComponent<UiPanel>();
        if (own is { Enabled: true })
        {
            panel = own;
        }

        foreach (var c in go.Components)
        {
            if (c is UiWidget { IsActiveAndEnabled: true } w)
            {
                entries.Add(new UiEntry(w, panel, entries.Count));
                if (w.Anchor is not null)
                {
                    anchored.Add(w);
                }
            }
        }

        foreach (var child in go.Transform.Children.ToArray())
        {
            Walk(child.GameObject, panel, entries, anchored);
        }
    }

    private sealed class InputPhase : IFrameSystem
    {
        public void Tick() => UiInput.Tick();

        public void Reset() => UiInput.Reset();
    }

    private sealed class DrawPhase : IFrameSystem
    {
        public void Tick()
        {
            var list = EngineRuntime.Current?.DrawList;
            if (list is null)
            {
                return;
            }

            foreach (var e in Collect())
            {
                var quad = e.Widget.CanvasQuad;
                var alpha = e.Widget.InheritedAlpha * (e.Panel?.SoftnessFactor(quad.Rect) ?? 1f);
                if (alpha * e.Widget.Alpha <= 0f)
                {
                    continue;
                }

                var context = new UiDrawContext(list, DrawList.UiLayer + e.PanelDepth, e.Widget.Depth, e.Panel?.CanvasClip, alpha);
                e.Widget.Fill(context, quad);
            }
        }

        public void Reset()
        {
        }
    }
}

/// <summary>One widget of the frame with its panel and its place in the hierarchy walk.</summary>
public readonly record struct UiEntry(UiWidget Widget, UiPanel? Panel, int Sequence)
{
    public int PanelDepth => Panel?.Depth ?? 0;
}
