namespace Zelbo;

/// <summary>The app's host activity, reached by method name; it answers a request by message to "PermissionControl".</summary>
public interface IPermissionHost
{
    bool CallBool(string method);

    void Call(string method);
}
