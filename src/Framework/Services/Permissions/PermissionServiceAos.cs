using Engine.Scene;

namespace Zelbo;

/// <summary>The storage permission through the host activity and its listener object "PermissionControl".</summary>
public class PermissionServiceAos : PermissionServiceImpl
{
    public const string LISTENER_NAME = "PermissionControl";

    /// <summary>The player's saved flag that a request was made (a value of the game's saved data).</summary>
    public const string DID_REQUEST_KEY = "DidStoragePermissionRequest";

    private static IPermissionHost? Host => Listener()?.activity;

    public override void Init() => Listener();

    public override bool HavePermission(PermissionService.PermissionType type) => Host?.CallBool("HaveStoragePermission") ?? false;

    public override bool ShouldShowPermissionRationale(PermissionService.PermissionType type) =>
        Host?.CallBool("ShouldShowStoragePermissionDesc") ?? false;

    public override void RequestPermission(PermissionService.PermissionType type, Action<bool>? onComplete)
    {
        var listener = Listener();
        if (listener?.activity is not { } host)
        {
            onComplete?.Invoke(false);
            return;
        }

        global::CheckedPrefs.SetBool(DID_REQUEST_KEY, true);
        listener.onCompleteRequest = onComplete;
        host.Call("RequestStoragePermission");
    }

    /// <summary>The live listener, made with its object when there is none.</summary>
    private static PermissionServiceAosListener? Listener()
    {
        var listener = PermissionServiceAosListener.instance;
        if (listener is { IsDestroyed: false } && listener.GameObject.Registry == SceneRegistry.Current)
        {
            return listener;
        }

        return new GameObject(LISTENER_NAME).AddComponent<PermissionServiceAosListener>();
    }
}
