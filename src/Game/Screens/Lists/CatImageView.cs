using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Game.Views.Cat;
using Game.Views.Ui;

/// <summary>
/// A cat's small thumbnail: its head with ears and eyes from the cat's pictures. A cat id without pictures shows
/// nothing. Drawn as a silhouette when <see cref="Silhouette"/> is set (a cat not owned yet).
/// </summary>
public sealed class CatImageView : Component
{
    /// <summary>Each cat's picture names, made once, so rows redrawn while a list scrolls make no strings.</summary>
    private static readonly Dictionary<int, (string Head, string EarLeft, string EarRight, string Eyes)> Names = [];

    private UiSprite head = null!;
    private UiSprite earLeft = null!;
    private UiSprite earRight = null!;
    private UiSprite eyes = null!;

    /// <summary>The picture's main sprite, which the fill amount cuts.</summary>
    public UiSprite tex => head;

    public int catID { get; private set; } = -1;

    public bool Silhouette { get; set; }

    /// <summary>A thumbnail <paramref name="size"/> units across, its head centred on the object.</summary>
    public static CatImageView Create(Transform parent, string name, Vector2 at, float size, int depth)
    {
        var go = UiParts.Group(parent, name, at);
        var view = go.AddComponent<CatImageView>();
        var scale = size / 90f;
        view.earLeft = Part(go.Transform, "Ear_L", CatRig.EarLeftOnHead, new Vector2(34f, 34f), scale, depth);
        view.earRight = Part(go.Transform, "Ear_R", CatRig.EarRightOnHead, new Vector2(34f, 34f), scale, depth);
        view.head = Part(go.Transform, "Head", Vector2.Zero, new Vector2(90f, 78f), scale, depth + 1);
        view.eyes = Part(go.Transform, "Eyes", CatRig.EyesOnHead, new Vector2(56f, 22f), scale, depth + 2);
        view.head.FillDirection = UiFillDirection.Vertical;
        return view;
    }

    public void Set(int catID)
    {
        if (!Names.TryGetValue(catID, out var names))
        {
            var folder = string.Format(CultureInfo.InvariantCulture, "Cat/Cat_{0:D3}/", catID);
            names = (folder + "Head", folder + "Ear_L", folder + "Ear_R", folder + "Eyes_Round");
            Names[catID] = names;
        }

        this.catID = catID;
        head.SpriteName = names.Head;
        earLeft.SpriteName = names.EarLeft;
        earRight.SpriteName = names.EarRight;
        eyes.SpriteName = names.Eyes;
        var tint = Silhouette ? GamePalette.Cocoa.WithAlpha(0.35f) : Color.White;
        foreach (var part in (ReadOnlySpan<UiSprite>)[head, earLeft, earRight])
        {
            part.Color = tint;
        }

        eyes.GameObject.SetActive(!Silhouette);
    }

    /// <summary>Fills the head from the bottom by <paramref name="value"/> (0 to 1).</summary>
    public void SetFillAmount(float value)
    {
        head.Type = UiSpriteType.Filled;
        head.FillAmount = value;
    }

    private static UiSprite Part(Transform parent, string name, Vector2 rig, Vector2 size, float scale, int depth)
    {
        // The rig is in canvas units, y down, from the head's pivot.
        var sprite = UiParts.Sprite(parent, name, string.Empty, new Vector2(rig.X, -rig.Y - (name.StartsWith("Ear", StringComparison.Ordinal) ? 6f : 0f)) * scale, size * scale, depth);
        return sprite;
    }
}
