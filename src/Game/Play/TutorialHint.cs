using System.Numerics;
using Engine.Scene;

/// <summary>Points at the hint button on the second stage of the first pack, once.</summary>
public sealed class TutorialHint : TutorialBase
{
    /// <summary>Where the play screen's hint button sits (UI units).</summary>
    public static readonly Vector2 HintButtonAt = new(240f, -380f);

    public static TutorialHint Create(Transform parent, int depth) =>
        Build<TutorialHint>(parent, "TutorialHint", "Tutorial_Hint", new Vector2(0f, -110f), HintButtonAt + new Vector2(0f, 95f), depth).Tutorial;

    public override void CheckTutorialPlaying() => UserStorage.HintTutorial = true;
}
