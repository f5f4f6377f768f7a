using System.Collections;
using Engine.Routines;
using Engine.Scene;
using Zelbo.Relays;

namespace Zelbo;

/// <summary>
/// A scene component that follows one named value of the current data context while enabled (or always, with
/// <see cref="keepLiveOnDisabled"/>) and turns each value into an effect. Woken before any context exists, it looks
/// at the end of every frame until one does; a name the context lacks leaves it without a provider until it is
/// enabled again.
/// </summary>
public abstract class DataSetter : Component
{
    private const string WaitRoutineName = nameof(DoWaitDataContextReady);

    /// <summary>The binding name, set in the editor.</summary>
    public string dataTypeKey = string.Empty;

    /// <summary>Set in the editor: stay subscribed, and keep running the effect, while disabled.</summary>
    public bool keepLiveOnDisabled;

    protected string dataType = string.Empty;
    protected IDataProvider? data;

    private readonly Relay _onChanged = new();
    private bool isDataInitialized;
    private bool isAwaken;
    private Routine? taskWaitDataContextReady;
    private bool subscribed;

    /// <summary>Raised after every value the setter has applied.</summary>
    public IRelayLink onChanged => _onChanged.link;

    /// <summary>Applies the current value again.</summary>
    public void OnVisible()
    {
        if (data is not null)
        {
            OnValueChanged(data.Value, null);
        }
    }

    protected override void Awake()
    {
        dataType = dataTypeKey;
        if (DataContext.context is null)
        {
            StartWait();
            return;
        }

        data = DataContext.context.GetData(dataType);
        MarkAwake();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnValueChanged(object? newValue, object? oldValue)
    {
    }

    protected override void OnEnable() => Attach(mayWait: true);

    protected override void OnDisable()
    {
        if (keepLiveOnDisabled)
        {
            return;
        }

        StopRoutine(WaitRoutineName);
        taskWaitDataContextReady = null;
        Unsubscribe();
    }

    protected override void OnDestroy()
    {
        _onChanged.RemoveAll(true, true);
        Unsubscribe();
    }

    protected void RaiseChanged() => _onChanged.Dispatch();

    /// <summary>Follows the provider and pushes its value: the first time as news, later as a refresh.</summary>
    private void Attach(bool mayWait)
    {
        if (data is null)
        {
            if (mayWait && taskWaitDataContextReady is not { IsDone: false })
            {
                StartWait();
            }

            return;
        }

        // Once only: a setter kept live through a disable is still subscribed when it is enabled again.
        if (!subscribed)
        {
            data.onValueChanged += OnValueChanged;
            subscribed = true;
        }

        if (isDataInitialized)
        {
            OnVisible();
        }
        else
        {
            isDataInitialized = true;
            OnValueChanged(data.Value, null);
        }
    }

    private void Unsubscribe()
    {
        if (subscribed && data is not null)
        {
            data.onValueChanged -= OnValueChanged;
        }

        subscribed = false;
    }

    private void MarkAwake()
    {
        if (!isAwaken)
        {
            OnAwake();
        }

        isAwaken = true;
    }

    // The engine refuses routines of a disabled component; enabling it starts the wait then.
    private void StartWait()
    {
        if (IsActiveAndEnabled)
        {
            taskWaitDataContextReady = StartRoutine(DoWaitDataContextReady(), WaitRoutineName);
        }
    }

    private IEnumerator DoWaitDataContextReady()
    {
        DataContext? context;
        do
        {
            yield return WaitUtil.waitForEndOfFrame;
            context = DataContext.context;
        }
        while (context is null);

        data = context.GetData(dataType);
        taskWaitDataContextReady = null;
        MarkAwake();
        Attach(mayWait: false);
    }
}
