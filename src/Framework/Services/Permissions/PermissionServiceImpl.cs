namespace Zelbo;

/// <summary>The base: every permission is held, and every request granted.</summary>
public class PermissionServiceImpl
{
    public virtual void Init()
    {
    }

    public virtual bool HavePermission(PermissionService.PermissionType type) => true;

    public virtual bool ShouldShowPermissionRationale(PermissionService.PermissionType type) => true;

    public virtual void RequestPermission(PermissionService.PermissionType type, Action<bool>? onComplete) => onComplete?.Invoke(true);
}
