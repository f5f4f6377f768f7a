using Engine.Scene;
using Engine.UI;

namespace Zelbo;

/// <summary>Sets the toggle widget to the bound flag (its opposite when reversed); a missing widget is logged.</summary>
public sealed class BindUIToggle : DataSetter<bool>
{
    public UiToggle? uiToggle;

    public bool reversed;

    protected override void OnValueChanged(bool newValue)
    {
        var target = reversed ? !newValue : newValue;
        if (EngineObject.IsAlive(uiToggle))
        {
            if (uiToggle!.Value != target)
            {
                uiToggle.Value = target;
            }

            return;
        }

        BindToggleReport.Failed(nameof(BindUIToggle), this, newValue, target, $"[BindUIToggle] OnValueChanged:: '{Name}' has no toggle widget to set");
    }
}
