using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>The editor's events, its closing picture and its share picture.</summary>
public sealed partial class PanelProfile
{
    /// <summary>
    /// Closes the editor. A cat present is first pictured without its stickers and the picture saved as its
    /// profile picture; a second call while that picture is being taken does nothing.
    /// </summary>
    public void OnClick_Close()
    {
        if (closing)
        {
            return;
        }

        closing = true;
        if (RunAway)
        {
            GameManager.instance?.ClosePopupWithoutTween(PopupType.profile);
            return;
        }

        // Neither the selection frame nor the stickers belong in the cat's picture.
        stickerBorder?.Detach();
        SetStickersActive(false);
        TakeProfileShot(picFrame, profileShotMaker, OnTakeProfileShotWhenClosing);
    }

    /// <summary>Pictures the decorated cat, stickers and all but without the selection frame, for the share.</summary>
    public void OnClick_Share()
    {
        stickerBorder?.Detach();
        TakeProfileShot(picFrameForShare, profileShotMakerForShare, OnTakeProfileShotForShare);
    }

    /// <summary>
    /// Frames <paramref name="frame"/>: the picture is centred on it and as large as it stands on screen, and
    /// <paramref name="onEnd"/> gets it once the frame has been drawn.
    /// </summary>
    public void TakeProfileShot(UiWidget frame, ScreenShotMaker shotMaker, Action<Texture> onEnd)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentNullException.ThrowIfNull(shotMaker);
        catPivotParent = catProfileRoot.Parent;
        frame.GameObject.SetActive(true);
        var corners = frame.WorldCorners;
        var lo = ScreenPoint(Vector3.Min(corners[0], corners[2]));
        var hi = ScreenPoint(Vector3.Max(corners[0], corners[2]));
        shotMaker.centre = (lo + hi) / 2f;
        shotMaker.TakeScreenShot((int)(hi.X - lo.X), (int)(hi.Y - lo.Y), onEnd);
    }

    /// <summary>Writes <paramref name="shot"/> as the cat's profile picture, replacing an earlier one.</summary>
    public void SaveProfilePic(Texture shot)
    {
        if (GameManager.instance is not { } manager)
        {
            return;
        }

        var path = manager.GetCatProfilePicFilePath(catID);
        try
        {
            Directory.CreateDirectory(manager.GetCatProfilePicDir());
            var temp = path + ".writing";
            File.WriteAllBytes(temp, PngWriter.Encode(shot));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[PanelProfile] SaveProfilePic:: '{path}' could not be written: {e.Message}");
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventBus.Subscribe(onGameEvent);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventBus.Unsubscribe(onGameEvent);
    }

    /// <summary>UI space (canvas centre, y up) to screen points (canvas units from the bottom left).</summary>
    private static Vector2 ScreenPoint(Vector3 ui) =>
        new(ui.X + (Engine.Rendering.Letterbox.CanvasWidth / 2f), ui.Y + (Engine.Rendering.Letterbox.CanvasHeight / 2f));

    private void OnTakeProfileShotWhenClosing(Texture shot)
    {
        SetStickersActive(true);
        picFrame.GameObject.SetActive(false);
        SaveProfilePic(shot);
        GameObject.Destroy(shot);
        EventBus.Dispatch(GameEventType.OnSaveProfileShot, catID);
        GameManager.instance?.ClosePopupWithoutTween(PopupType.profile);
    }

    private void OnTakeProfileShotForShare(Texture shot)
    {
        GameManager.instance?.PlaySound("SFX_TakePicture");
        PermissionCheck.instance.Check(PermissionStorage, granted =>
        {
            if (granted)
            {
                SocialShare.Share(shot, ShareMessage, null);
            }

            GameObject.Destroy(shot);
        });
    }

    private void SetStickersActive(bool active)
    {
        foreach (var sticker in curStickers.Values)
        {
            sticker.GameObject.SetActive(active);
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (param is PopupType popup)
        {
            OnPopupEvent(e, popup);
            return;
        }

        if (param is not int id)
        {
            return;
        }

        switch (e)
        {
            case GameEventType.OnClick_Cushion:
                SetCushion(id);
                break;
            case GameEventType.OnClick_Item:
                SetItem(id);
                break;
            case GameEventType.OnClick_Sticker:
                SetSticker(id);
                break;
            case GameEventType.OnTouch_DeleteSticker:
                DeleteSticker(id);
                break;
            case GameEventType.OnTouch_DeleteItem:
                DeleteItem(id);
                break;
            case GameEventType.OnTouchStart_Sticker:
                OnTouchStart_Sticker(id);
                break;
            case GameEventType.OnTouchStart_Item:
                OnTouchStart_Item(id);
                break;
        }
    }

    private void OnPopupEvent(GameEventType e, PopupType popup)
    {
        if (e == GameEventType.OpenPanel && popup != PopupType.profile)
        {
            profileView.PauseAni();
            SetActive_Cat(false);
        }
        else if (e == GameEventType.ClosePanel && GameManager.instance?.GetTopPopupType() == PopupType.profile)
        {
            SetActive_Cat(true);
            profileView.ResumeAni();
        }
    }
}
