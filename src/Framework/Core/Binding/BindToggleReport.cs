using Engine.Diagnostics;

namespace Zelbo;

/// <summary>What the two bound toggles log when they have nothing to switch: the cause as a warning, then the state asked for.</summary>
internal static class BindToggleReport
{
    public static void Failed(string tag, object component, bool newValue, bool target, string cause)
    {
        Log.Warning(cause);
        Log.Info(string.Format("[{0}] OnValueChanged:: sceneObject == null / {1} / {2} ({3})", tag, component, newValue, target));
    }
}
