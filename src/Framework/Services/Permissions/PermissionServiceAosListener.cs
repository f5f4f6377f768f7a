using Engine.Diagnostics;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// The scene object "PermissionControl" that holds the host activity and receives its answer to a permission request.
/// Without a host every question answers no.
/// </summary>
public class PermissionServiceAosListener : Component
{
    /// <summary>Finds the host activity; null when there is none.</summary>
    public static Func<IPermissionHost?> HostProvider { get; set; } = static () => new DesktopPermissionHost();

    public static PermissionServiceAosListener? instance { get; private set; }

    public IPermissionHost? activity { get; private set; }

    public Action<bool>? onCompleteRequest { get; set; }

    /// <summary>The host's answer: the pending request hears true only for "success".</summary>
    public void OnComplete_RequestStoragePermission(string result)
    {
        var pending = onCompleteRequest;
        onCompleteRequest = null;
        pending?.Invoke(result == "success");
    }

    protected override void Awake()
    {
        instance = this;
        activity = HostProvider();
        if (activity is null)
        {
            Log.Error("[ZELBO::PermissionServiceAosListener] Awake:: no host activity; every permission answers no");
        }

        Scenes.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
