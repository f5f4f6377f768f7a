namespace Engine.Routines;

/// <summary>What routines and delayed calls belong to: they advance while it runs and end when it is destroyed.</summary>
internal interface IRoutineOwner
{
    string Name { get; }

    /// <summary>False while routines must not advance or start (a component's object inactive or destroyed).</summary>
    bool RunsRoutines { get; }

    bool IsDestroyed { get; }

    /// <summary>Runs a call, logging a failure under the owner's name instead of raising it.</summary>
    void Guard(Action call);
}
