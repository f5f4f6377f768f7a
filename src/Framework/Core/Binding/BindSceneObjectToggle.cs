using Engine.Scene;

namespace Zelbo;

/// <summary>Shows the scene object while the bound flag is true (false when reversed); a missing object is logged.</summary>
public sealed class BindSceneObjectToggle : DataSetter<bool>
{
    public GameObject? go;

    public bool reversed;

    protected override void OnValueChanged(bool newValue)
    {
        var target = reversed ? !newValue : newValue;
        if (EngineObject.IsAlive(go))
        {
            go!.ToggleActive(target);
            return;
        }

        BindToggleReport.Failed(nameof(BindSceneObjectToggle), this, newValue, target, $"[BindSceneObjectToggle] OnValueChanged:: '{Name}' has no scene object to show or hide");
    }
}
