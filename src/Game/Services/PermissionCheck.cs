using System.Collections;
using Engine.Diagnostics;
using Engine.Routines;

/// <summary>
/// Asks for a runtime permission, one check at a time: a second check while one runs hears false at once. A
/// permission still refused after the request sends the player to the app's settings page. The desktop grants
/// every permission and has no settings page, so opening it is only logged.
/// </summary>
public sealed class PermissionCheck : SingletonMB<PermissionCheck>
{
    /// <summary>Whether the platform reports the permission authorised; the desktop always does.</summary>
    public static Func<string, bool> IsAuthorised { get; set; } = static _ => true;

    /// <summary>Shows the platform's request for the permission; the desktop has none to show.</summary>
    public static Action<string> Request { get; set; } = static _ => { };

    public bool onCheck { get; private set; }

    public void Check(string permission, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (onCheck)
        {
            callback(false);
            return;
        }

        StartRoutine(Checking(permission, callback));
    }

    public void OpenAppSetting() => Log.Info("[PermissionCheck] OpenAppSetting:: the desktop has no app settings page");

    private IEnumerator Checking(string permission, Action<bool> callback)
    {
        onCheck = true;
        var granted = IsAuthorised(permission);
        Log.Info($"[PermissionCheck] {permission}: {(granted ? "granted" : "not granted")}");
        yield return WaitForEndOfFrame.Instance;
        if (!granted)
        {
            Request(permission);
            yield return new WaitForSeconds(0.2f);
            granted = IsAuthorised(permission);
            Log.Info($"[PermissionCheck] {permission} after the request: {(granted ? "granted" : "not granted")}");
            if (!granted)
            {
                OpenAppSetting();
            }
        }

        onCheck = false;
        callback(granted);
    }
}
