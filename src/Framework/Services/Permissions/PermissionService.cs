namespace Zelbo;

/// <summary>The runtime-permission questions, through one implementation made on first use.</summary>
public static class PermissionService
{
    private static PermissionServiceImpl? implementation;

    public enum PermissionType
    {
        Storage = 0,
    }

    public static PermissionServiceImpl impl
    {
        get => implementation ??= new PermissionServiceAos();
        set => implementation = value;
    }
}
