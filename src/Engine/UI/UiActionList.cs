namespace Engine.UI;

/// <summary>
/// A widget's list of callbacks (a button's clicks, a toggle's changes): <see cref="Set"/> replaces the whole
/// list, <see cref="Add"/> appends. Callbacks run in order; one that throws is logged and the rest still run.
/// </summary>
public sealed class UiActionList
{
    private readonly List<Action> actions = [];

    public int Count => actions.Count;

    public void Set(Action action)
    {
        actions.Clear();
        actions.Add(action);
    }

    public void Add(Action action) => actions.Add(action);

    public bool Remove(Action action) => actions.Remove(action);

    public void Clear() => actions.Clear();

    public void Invoke()
    {
        foreach (var action in actions.ToArray())
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Write(Diagnostics.LogLevel.Error, $"[UI] callback failed: {e.GetType().Name}: {e.Message}", e.StackTrace ?? string.Empty);
            }
        }
    }
}
