using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.World;
using Game.Views;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The step-by-step hint: a shortest way out of the live board, shown one move at a time as a ghost on the block's
/// next cell and an arrow riding on the block. Resuming a paused hint solves again from where the board stands. A
/// board with no way out (never reached from a shipped puzzle) gets a notice and the hint stays paused.
/// </summary>
public abstract partial class GameControllerBase
{
    /// <summary>Where a hidden arrow waits, far off the board.</summary>
    public static readonly Vector3 ArrowParking = new(500f, 500f, 1f);

    public const string NoSolutionKey = "Hint_NoSolution";

    public ClipAnimation? hintArrowAnim { get; set; }

    /// <summary>Takes the arrow's animation and draws its picture over the blocks.</summary>
    protected void InitHintArrow()
    {
        if (HintArrow is null)
        {
            return;
        }

        hintArrowAnim = HintArrow.GetComponent<ClipAnimation>();
        if (HintArrow.GetComponentInChildren<SpriteRenderer>(includeInactive: true) is { } picture)
        {
            picture.SortingOrder = ViewOrder.HintArrow;
        }

        HideArrow();
    }

    /// <summary>The hint button's use and resume: opens the waiting popup, then solves the live board two frames later.</summary>
    protected virtual void OnUseHint()
    {
        GameManager.instance?.OpenPopup(PopupType.solve);
        useHint = true;
        Solvingobj?.SetActive(true);
        ShowTransObj();
        hintMove = 1;
        StartRoutine(GetSolution());
        EventBus.Dispatch(GameEventType.StartHintMode);
    }

    /// <summary>The hint button's pause: the board is free again, ghost and arrow gone.</summary>
    protected virtual void OnPauseHint()
    {
        HintMode = false;
        hintBlock?.Hide();
        HideArrow();
    }

    /// <summary>Waits two frames so the popup and the marker are drawn, then solves in one go and shows step 1.</summary>
    public IEnumerator GetSolution()
    {
        yield return null;
        yield return null;
        sln = Puzzle.FindSolutionBFS(GameBoard);
        Solvingobj?.SetActive(false);
        HideTransObj();
        GameManager.instance?.ClosePopupWithoutTween(PopupType.solve);
        if (sln is null)
        {
            Log.Error($"[GameControllerBase] GetSolution:: no way out of board {GameBoard.ID}");
            HintMode = false;
            btnHint?.SetState(HintButton.State.Pause);
            if (GameManager.instance?.OpenPopup(PopupType.notice) is PanelNotice notice)
            {
                notice.Set(Engine.Text.Localization.Get(NoSolutionKey));
            }

            yield break;
        }

        SetHint();
        HintMode = true;
    }

    public virtual void SetHint() => SetHint(sln, hintMove);

    /// <summary>
    /// Shows step <paramref name="step"/> of <paramref name="solution"/> against the live board: the first block whose
    /// place differs is the one to move. A step past the end, or one the board already stands at, shows nothing.
    /// </summary>
    public virtual void SetHint(BoardSolution? solution, int step)
    {
        if (solution is null || GameBoard.Blocks is not { } live)
        {
            return;
        }

        var positions = solution.Moves.ToArray();
        if (step < 0 || step >= positions.Length)
        {
            return;
        }

        var target = positions[step].Blocks;
        for (var i = 0; i < live.Length && i < target.Length; i++)
        {
            if (!target[i].Equals(live[i]))
            {
                SetHintObjArrows(i, target[i], live[i]);
                return;
            }
        }
    }

    public void UpdateHintMove() => hintMove++;

    /// <summary>Ghost and arrow for moving block <paramref name="index"/> from <paramref name="oldBlock"/> to <paramref name="newBlock"/>.</summary>
    public void SetHintObjArrows(int index, Block newBlock, Block oldBlock)
    {
        if (index >= gameObjs.Length || gameObjs[index] is not { } hinted)
        {
            return;
        }

        foreach (var view in gameObjs)
        {
            if (view?.GetComponent<BlockMovement>() is { } movement)
            {
                movement.isthiscurrHintObj = false;
                movement.touchStartInHintMode = false;
                movement.touchUpInHintMode = false;
            }
        }

        var hintedMovement = hinted.GetComponent<BlockMovement>();
        hintedMovement?.isthiscurrHintObj = true;
        if (hintBlock?.Get(newBlock.Length) is { } ghost)
        {
            SetTransformHintBlock(ghost, newBlock);
        }

        if (HintArrow is null)
        {
            return;
        }

        HintArrow.SetActive(true);
        hintArrowAnim?.Stop();
        hintArrowAnim?.Play();
        HintArrow.Transform.SetParent(null);
        HintArrow.Transform.Position = hintedMovement?.GetBodyCenterPos() ?? hinted.Transform.Position;
        HintArrow.Transform.LocalEulerAngles = ArrowTurn(newBlock, oldBlock);
        HintArrow.Transform.LocalScale = Vector3.One;
        AttachHintArrow(hinted.Transform);
    }

    /// <summary>The arrow's turn: right (0, 0, 0), left (0, 0, 180), up (0, 0, 90), down (0, 180, 270).</summary>
    public static Vector3 ArrowTurn(Block newBlock, Block oldBlock)
    {
        var to = GetBlockPosition(newBlock);
        var from = GetBlockPosition(oldBlock);
        if (newBlock.IsHorizontal)
        {
            return to.X > from.X ? Vector3.Zero : new Vector3(0f, 0f, 180f);
        }

        return to.Y > from.Y ? new Vector3(0f, 0f, 90f) : new Vector3(0f, 180f, 270f);
    }

    /// <summary>
    /// Places a ghost like a block view; once the cat's row is free from where it stands, the ghost waits at the exit,
    /// in the cat's row.
    /// </summary>
    public void SetTransformHintBlock(GameObject ghost, Block block)
    {
        ghost.Transform.LocalEulerAngles = block.IsHorizontal ? Vector3.Zero : new Vector3(0f, 180f, -90f);
        var at = GetBlockPosition(block);
        if (GameBoard.Blocks is { Length: > 0 } live && IsCleared(GetPlayerCol()))
        {
            at = GetBlockPosition(live[0]) with { X = GetExitPosition().X };
        }

        ghost.Transform.Position = at;
    }

    public void AttachHintArrow(Transform parent) => HintArrow?.Transform.SetParent(parent, worldPositionStays: true);

    public void DetachHintArrow() => HintArrow?.Transform.SetParent(Transform, worldPositionStays: true);

    /// <summary>Detaches the arrow and parks it out of sight.</summary>
    public void HideArrow()
    {
        if (HintArrow is null)
        {
            return;
        }

        DetachHintArrow();
        HintArrow.Transform.Position = ArrowParking;
        HintArrow.SetActive(false);
    }
}
