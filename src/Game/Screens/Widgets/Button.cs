/*
 * Polls the pointer each frame against the object's 2D collider and turns the result into picture
 * swaps and click callbacks. Update carries the hover state between frames in a flag, handles
 * entry, exit and release in that order, and hands a release to OnRelease, which pairs it with the
 * one before.
 */
using Engine.Content;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;
using Engine.World;

/// <summary>
/// An older sprite button for world sprites: a hover picture while pressed or pointed at, a click on release over
/// it, and a double click when two releases come within 0.3 s.
/// </summary>
public sealed class Button : Component
{
    public const float DoubleClickSeconds = 0.3f;

    public delegate void ButtonClick();

    private bool over;

    /// <summary>
    /// Time of a release still waiting for a second one; -1 when none waits.
    /// </summary>
    public float doubleClickStart { get; private set; } = -1f;

    public ButtonClick? OnButtonClick { get; set; }

    public ButtonClick? OnDoubleClick { get; set; }

    public Sprite? Hoverimg { get; set; }

    public Sprite? Normalimg { get; set; }

    protected override void Start() => Normalimg = GetComponent<SpriteRenderer>()?.Sprite ?? Normalimg;

    protected override void Update()
    {
        var collider = GetComponent<Collider2D>();
        // Without the null test, a missing collider would equal a null pick and count as a hit.
        var hit = collider is not null && Camera.Main is { } camera && Physics2D.Pick(camera, Pointer.Position) == collider;
        if (hit && (Pointer.Pressed || !over))
        {
            over = true;
            Show(Hoverimg);
        }
        else if (!hit && over)
        {
            over = false;
            ShowNormalWhenHovered();
        }

        if (Pointer.Released && over)
        {
            ShowNormalWhenHovered();
            OnButtonClick?.Invoke();
            OnRelease();
        }

        if (!Pointer.Held)
        {
            // Runs in any frame without a held pointer, so the hover picture lasts only while the
            // pointer is held.
            ShowNormalWhenHovered();
        }
    }

    private void OnRelease()
    {
        // Releases at 10.0, 10.2 and 10.3 s give one double click, at 10.2; the reset makes the
        // third start a new pair.
        if (doubleClickStart >= 0f && Time.RealtimeSinceStartup - doubleClickStart < DoubleClickSeconds)
        {
            OnDoubleClick?.Invoke();
            doubleClickStart = -1f;
            return;
        }

        doubleClickStart = Time.RealtimeSinceStartup;
    }

    private void ShowNormalWhenHovered()
    {
        if (Hoverimg is not null && GetComponent<SpriteRenderer>() is { } renderer && renderer.Sprite == Hoverimg)
        {
            renderer.Sprite = Normalimg;
        }
    }

    private void Show(Sprite? sprite)
    {
        if (sprite is not null && GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }
}
