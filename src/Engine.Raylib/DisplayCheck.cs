namespace Engine.Desktop;

/// <summary>The answer of <see cref="DisplayGuard"/>: whether a window can open, and why not when it cannot.</summary>
public readonly record struct DisplayCheck(bool CanOpen, string Reason)
{
    public static readonly DisplayCheck Ok = new(true, string.Empty);

    public static DisplayCheck Fail(string reason) => new(false, reason);
}
