using System.Collections;
using Engine.Routines;

namespace Zelbo;

/// <summary>
/// The desktop in the host activity's place: files in the data folder need no permission, so storage is held, no
/// rationale is needed, and a request is answered "success" on the next frame.
/// </summary>
public sealed class DesktopPermissionHost : IPermissionHost
{
    public bool CallBool(string method) => method == "HaveStoragePermission";

    public void Call(string method)
    {
        if (method == "RequestStoragePermission")
        {
            _ = new EngineTask(AnswerNextFrame());
        }
    }

    private static IEnumerator AnswerNextFrame()
    {
        yield return null;
        PermissionServiceAosListener.instance?.OnComplete_RequestStoragePermission("success");
    }
}
