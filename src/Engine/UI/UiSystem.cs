using Engine.Rendering;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// The UI's part of the frame. The frame's widget list (active widgets in hierarchy order, sorted by panel depth,
/// then widget depth, then that order) is kept from frame to frame and rebuilt only when the scene's structure,
/// an activation, an enable flag, a depth or an anchor changed. Anchors are laid out in their own step before the hit test
/// and before drawing, so both see the edges of the same frame.
/// </summary>
public static class UiSystem
{
    private static readonly List<UiEntry> Entries = [];
    private static readonly List<UiWidget> Anchored = [];
    private static SceneRegistry? builtFor;
    private static int builtVersion = -1;
    private static bool listChanged;

    /// <summary>The active widgets, bottom first (anchors as of the frame's last layout step).</summary>
    public static IReadOnlyList<UiEntry> Collect()
    {
        var registry = SceneRegistry.Current;
        if (registry != builtFor || registry.StructureVersion != builtVersion || listChanged)
        {
            Rebuild(registry);
        }

        return Entries;
    }

    /// <summary>Applies every anchor of the frame's widgets, in hierarchy order, so a parent's edges settle first.</summary>
    public static void LayOutAnchors()
    {
        Collect();
        foreach (var w in Anchored)
        {
            w.UpdateAnchor();
        }
    }

    /// <summary>Sets a widget's or panel's depth; a change means the list must be sorted again.</summary>
    internal static void SetDepth(ref int depth, int value)
    {
        if (depth != value)
        {
            depth = value;
            NoteListChanged();
        }
    }

    /// <summary>Something the list holds besides the scene's structure changed (a depth, an anchor): build it again.</summary>
    internal static void NoteListChanged() => listChanged = true;

    /// <summary>The input step: anchors, then hit tests and UI events.</summary>
    internal static void HitTest()
    {
        LayOutAnchors();
        UiInput.Tick();
    }

    /// <summary>The draw step: anchors as things moved during the frame, then every widget into the UI band.</summary>
    internal static void Draw(DrawList list)
    {
        LayOutAnchors();

        // Widgets of one panel come together, so its clip is worked out once per run of them, not per widget.
        UiPanel? clipOf = null;
        RectF? clip = null;
        foreach (var e in Entries)
        {
            var quad = e.Widget.CanvasQuad;
            var alpha = e.Widget.InheritedAlpha * (e.Panel?.SoftnessFactor(quad.Rect) ?? 1f);
            if (alpha * e.Widget.Alpha <= 0f)
            {
                continue;
            }

            if (e.Panel != clipOf || clipOf is null)
            {
                clipOf = e.Panel;
                clip = e.Panel?.CanvasClip;
            }

            var context = new UiDrawContext(list, DrawList.UiLayer + e.PanelDepth, e.Widget.Depth, clip, alpha);
            e.Widget.Fill(context, quad);
        }
    }

    internal static void Reset()
    {
        Entries.Clear();
        Anchored.Clear();
        builtFor = null;
        builtVersion = -1;
        listChanged = false;
        UiInput.Reset();
    }

    private static void Rebuild(SceneRegistry registry)
    {
        Entries.Clear();
        Anchored.Clear();
        var roots = registry.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(roots[i], null);
        }

        Entries.Sort(static (a, b) => a.PanelDepth != b.PanelDepth ? a.PanelDepth.CompareTo(b.PanelDepth)
            : a.Widget.Depth != b.Widget.Depth ? a.Widget.Depth.CompareTo(b.Widget.Depth)
            : a.Sequence.CompareTo(b.Sequence));
        builtFor = registry;
        builtVersion = registry.StructureVersion;
        listChanged = false;
    }

    private static void Walk(GameObject go, UiPanel? panel)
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

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiWidget { IsActiveAndEnabled: true } w)
            {
                Entries.Add(new UiEntry(w, panel, Entries.Count));
                if (w.Anchor is not null)
                {
                    Anchored.Add(w);
                }
            }
        }

        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i].GameObject, panel);
        }
    }
}

/// <summary>One widget of the frame with its panel and its place in the hierarchy walk.</summary>
public readonly record struct UiEntry(UiWidget Widget, UiPanel? Panel, int Sequence)
{
    public int PanelDepth => Panel?.Depth ?? 0;
}
