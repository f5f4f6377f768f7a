using Engine.Scene;

namespace Zelbo;

/// <summary>Whether a behaviour, scene object or transform is alive and active; missing or destroyed reads as inactive.</summary>
public static class SceneObjectUtil
{
    public static bool GetActive(Component? behaviour) => behaviour is not null && behaviour.IsActiveAndEnabled;

    public static bool GetActive(GameObject? go) => go is not null && go.ActiveInHierarchy;

    public static bool GetActive(Transform? transform) => transform is not null && GetActive(transform.GameObject);
}
