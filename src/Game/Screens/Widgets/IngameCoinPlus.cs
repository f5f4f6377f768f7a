/*
 * Animates a coin reward label from a world object's place on screen, using one tween to fade and
 * one to move. Init must come first: it looks up the cameras, hooks the end of the fade and hides
 * the object. Play then marks it as acting, and the fade's finish clears that mark, which IsActing
 * reports.
 */
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.World;

/// <summary>The "+N" that rises and fades over a coin found under a block; it tells its pool when it is free again.</summary>
public sealed class IngameCoinPlus : Component
{
    public const float MOVE_DISTANCE = 200f;

    public UiLabel? lblDesc { get; set; }

    public TweenAlpha? fade { get; set; }

    public TweenPosition? move { get; set; }

    public Camera? mainCamera { get; private set; }

    public Camera? uiCamera { get; private set; }

    public bool acting { get; private set; }

    public void Init()
    {
        mainCamera = Camera.Main;
        uiCamera = Camera.AllCameras.FirstOrDefault(c => c.DrawBand == DrawList.UiLayer);
        if (fade is not null)
        {
            fade.Enabled = false;
            fade.Value = 1f;
            fade.SetOnFinished(OnFinishAct);
        }

        if (move is not null)
        {
            move.Enabled = false;
            // The move takes the fade's duration so that both end together, since only the fade
            // reports the finish.
            move.Duration = fade?.Duration ?? move.Duration;
        }

        GameObject.SetActive(false);
    }

    public void Play(Transform target, int count)
    {
        acting = true;
        GameObject.SetActive(true);
        var world = target.Position;
        if (mainCamera is not null && uiCamera is not null)
        {
            // The target is seen by the main camera but the label by the UI camera, so the point
            // goes through screen space to land on the same spot.
            world = uiCamera.ScreenToWorldPoint(mainCamera.WorldToScreenPoint(world));
        }

        Transform.Position = world with { Z = 0f };
        if (lblDesc is not null)
        {
            lblDesc.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", count);
        }

        fade?.ResetToBeginning();
        fade?.PlayForward();
        if (move is not null)
        {
            // Read after the world position is set, so the rise begins at the target: a local Y of
            // 50 climbs to 250.
            var start = Transform.LocalPosition;
            move.From = start with { Z = 0f };
            move.To = new Vector3(start.X, start.Y + MOVE_DISTANCE, 0f);
            move.ResetToBeginning();
            move.PlayForward();
        }
    }

    public bool IsActing() => acting;

    private void OnFinishAct() => acting = false;
}
