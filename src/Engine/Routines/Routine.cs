using System.Collections;

namespace Engine.Routines;

/// <summary>A running iterator routine. Yielding a routine waits for it to finish.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(IRoutineOwner? owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        stack.Push(body);
    }

    public string? Name { get; }

    internal IRoutineOwner? Owner { get; }

    public bool IsDone { get; private set; }

    internal object? Wait { get; set; }

    internal double WaitUntilTime { get; set; }

    internal int ResumeFrame { get; set; }

    internal bool Paused { get; set; }

    /// <summary>Raised once when the routine ends; true when it was stopped rather than run to its end.</summary>
    public event Action<bool>? Finished;

    public void Stop() => Finish(stopped: true);

    internal IEnumerator Top => stack.Peek();

    internal int Depth => stack.Count;

    internal void Push(IEnumerator inner) => stack.Push(inner);

    internal void Pop() => stack.Pop();

    internal void Finish(bool stopped)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        stack.Clear();
        Finished?.Invoke(stopped);
    }
}
