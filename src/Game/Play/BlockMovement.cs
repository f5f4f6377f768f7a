using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.World;
using Game.Views;
using Game.Views.Board;
using Game.Views.Cat;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The finger's hold on one block view: carries the block along its axis inside its free range, snaps it to the
/// nearest cell on release, throws it by a flick with a spring, slides the cat out through the exit when its row is
/// free, writes each finished move into the live board and the undo list, and plays the looks, sounds and clips.
/// A touch is refused while an undo slide runs and on fixed obstacles, which never move.
/// </summary>
public sealed class BlockMovement : Component
{
    public const float OFFSET_Y_MOVE = 0.028f;
    public const float OFFSET_Y_MOVE_CAT = 0.014f;
    public const float DRAG_STRENGTH = 20f;
    public const float DRAG_STRENGTH_CLEAR = 17f;
    public const string TouchUpTweenName = "TouchUpTween";
    public const string TagPlayer = "Player";
    public const string TagDailyPlayer = "DailyPlayer";

    public const float SnapSeconds = 0.01f;
    public const float HintSnapSeconds = 0.05f;
    public const float HintExitSeconds = 0.1f;
    public const float ClipFade = 0.1f;

    /// <summary>Coordinates closer than this to the spring's target have arrived.</summary>
    public const float ArriveDistance = 0.01f;

    private readonly Action<Vector3> onTouchStart;
    private readonly Action<Vector3> onTouchDown;
    private readonly Action<Vector3> onTouchUp;
    private readonly Action onDragStart;
    private readonly Action<Vector2> onDragEnd;
    private readonly Action onEndTouchUpTween;
    private readonly Action onEndSlide;
    private bool sliding;

    public BlockMovement()
    {
        onTouchStart = On_TouchStart;
        onTouchDown = On_TouchDown;
        onTouchUp = On_TouchUp;
        onDragStart = On_DragStart;
        onDragEnd = On_DragEnd;
        onEndTouchUpTween = OnEndTouchUpTween;
        onEndSlide = OnEndSlide;
    }

    public enum StateType
    {
        init = 0,
        move = 1,
        released = 2,
    }

    public List<BlockState> states { get; } = [];

    public Block thisBlock { get; set; }

    public Block previousBlock { get; private set; }

    public int thisblockId { get; set; }

    public bool isthiscurrHintObj { get; set; }

    public float Left { get; private set; }

    public float Right { get; private set; }

    public float Up { get; private set; }

    public float Down { get; private set; }

    public Vector2 startPos { get; set; }

    public Routine? dragBlockRoutine { get; private set; }

    public GameControllerBase? gameController { get; private set; }

    public SpriteRenderer? bodyRenderer { get; private set; }

    public GameObject? touchTarget { get; private set; }

    public GameObject? dragTarget { get; private set; }

    public bool touchStartInHintMode { get; set; }

    public bool touchUpInHintMode { get; set; }

    public int touchOrder { get; private set; }

    public AnimationPlayer? aniPlayer { get; private set; }

    public List<Transform> catBodies { get; } = [];

    public List<Vector3> catBodyOriginPoses { get; } = [];

    public StateType State { get; private set; }

    private static float Cell => GameControllerBase.Cell;

    private bool Horizontal => thisBlock.IsHorizontal;

    private bool HintMode => GameControllerBase.HintMode;

    /// <summary>Gathers the looks, or for a cat its body parts and their rest places; run once the view's tree is built.</summary>
    public void Collect()
    {
        states.Clear();
        catBodies.Clear();
        catBodyOriginPoses.Clear();
        foreach (var name in BlockViewTemplate.LookNames)
        {
            if (Transform.Find(name)?.GameObject.GetComponent<BlockState>() is { } state)
            {
                states.Add(state);
            }
        }

        if (states.Count == BlockViewTemplate.LookNames.Count)
        {
            return;
        }

        states.Clear();
        if (Transform.Find(CatTemplate.BodyName) is { } body)
        {
            foreach (var part in body.Children)
            {
                catBodies.Add(part);
                catBodyOriginPoses.Add(part.LocalPosition);
            }
        }
    }

    /// <summary>Readies the view for a new puzzle of <paramref name="controller"/>.</summary>
    public void Init(GameControllerBase controller)
    {
        gameController = controller;
        bodyRenderer = Transform.Find(CatTemplate.BodyName)?.GameObject.GetComponent<SpriteRenderer>();
        isthiscurrHintObj = false;
        touchStartInHintMode = false;
        touchUpInHintMode = false;
        StopTouch();
        StopDrag();
        if (aniPlayer is null && GameObject.GetComponentInChildren<ClipAnimation>(includeInactive: true) is { } anim)
        {
            aniPlayer = anim.GameObject.GetComponent<AnimationPlayer>() ?? anim.GameObject.AddComponent<AnimationPlayer>();
            aniPlayer.anim = anim;
        }

        if (GameObject.CompareTag(TagPlayer))
        {
            aniPlayer?.Play(CatClips.Idle);
        }

        ChangeState(StateType.init);
    }

    /// <summary>Held, dragged, snapping or sliding: its move has not reached the undo list yet.</summary>
    public bool IsBusy() => touchTarget is not null || dragTarget is not null || IsSettling();

    /// <summary>The snap tween or the spring slide is running.</summary>
    public bool IsSettling() => sliding || Tweens.IsRunning(GameObject, TouchUpTweenName);

    public bool IsMoving() => touchTarget is not null || dragTarget is not null;

    public bool IsPositionChanged() => !thisBlock.Equals(previousBlock);

    public bool IsPlayer() => GameControllerBase.GameBoard.Blocks is { Length: > 0 } blocks && thisBlock.Equals(blocks[0]);

    public bool IsCat() => GameObject.CompareTag(TagPlayer) || GameObject.CompareTag(TagDailyPlayer);

    public bool IsInRange(float value) => Horizontal ? value >= Left && value <= Right : value >= Down && value <= Up;

    public void On_TouchStart(Vector3 position)
    {
        if (gameController is null || gameController.isUndoing || thisBlock.BlockType == BlockType.obstacleFixed)
        {
            return;
        }

        if (HintMode && (!isthiscurrHintObj || touchStartInHintMode))
        {
            return;
        }

        if (IsSettling())
        {
            StopTouch();
            StopDrag();
            UpdateGameBoard();
        }
        else
        {
            previousBlock = thisBlock;
            touchOrder = gameController.touchOrder++;
        }

        SetRange();
        ChangeState(StateType.move);
        touchTarget = GameObject;
        TouchPosOld = position;
        if (HintMode)
        {
            touchStartInHintMode = true;
        }

        EventBus.Dispatch(GameEventType.BlockMoveStart);
        if (GameObject.CompareTag(TagPlayer))
        {
            GameManager.instance?.PlaySound(GameControllerBase.Sounds.CatClick);
            aniPlayer?.CrossFade(CatClips.Down, ClipFade, () => aniPlayer?.CrossFade(CatClips.DownIdle, ClipFade));
        }

        TapticManager.Selection();
    }

    /// <summary>Moves the view by the finger's step along its axis; a step that would leave the bounds is dropped.</summary>
    public void On_TouchDown(Vector3 position)
    {
        if (touchTarget is null || (HintMode && !isthiscurrHintObj))
        {
            return;
        }

        var step = Horizontal ? position.X - TouchPosOld.X : position.Y - TouchPosOld.Y;
        var moved = Coordinate + step;
        if (IsInRange(moved))
        {
            SetBlockPos(thisBlock.Orientation, moved);
        }

        TouchPosOld = position;
    }

    public void On_TouchUp(Vector3 position)
    {
        if (touchTarget is null || dragTarget is not null || gameController is null)
        {
            return;
        }

        if (HintMode && (!isthiscurrHintObj || !touchStartInHintMode || touchUpInHintMode))
        {
            return;
        }

        float seconds;
        if (HintMode)
        {
            touchUpInHintMode = true;
            Commit(HintCell());
            seconds = HintSnapSeconds;
        }
        else
        {
            Commit(NearestCell(Coordinate));
            seconds = SnapSeconds;
        }

        if (!HintMode && IsPlayer() && thisBlock.Column > 4)
        {
            // The cat let go on the exit column leaves the way a flick does.
            SlideOut();
            return;
        }

        var target = GameControllerBase.GetBlockPosition(thisBlock);
        if (HintMode && IsPlayer() && gameController.IsCleared(thisBlock.Column))
        {
            target.X = GameControllerBase.GetExitPosition().X;
            PlayClearFX();
            seconds = HintExitSeconds;
        }

        RecordMove();
        Tweens.MoveTo(GameObject, TouchUpTweenName, target, new TweenTiming(seconds), onEndTouchUpTween);
        PlayLetGoClips();
    }

    public void On_DragStart()
    {
        if (touchTarget is null || HintMode)
        {
            return;
        }

        Tweens.Stop(GameObject, TouchUpTweenName);
        dragTarget = GameObject;
    }

    /// <summary>Throws the block by <paramref name="force"/> (world units per second) times the drag factor, within its free range.</summary>
    public void On_DragEnd(Vector2 force)
    {
        if (touchTarget is null || dragTarget is null || HintMode || gameController is null)
        {
            return;
        }

        var along = Horizontal ? force.X : force.Y;
        Commit(NearestCell(Coordinate + (along * gameController.DragFactor)));
        if (IsPlayer() && gameController.IsCleared(thisBlock.Column))
        {
            SlideOut();
            return;
        }

        var target = GameControllerBase.GetBlockPosition(thisBlock);
        StartSlide(Horizontal ? target.X : target.Y, DRAG_STRENGTH);
    }

    public void ChangeState(StateType type)
    {
        State = type;
        if (states.Count > 0)
        {
            for (var i = 0; i < states.Count; i++)
            {
                states[i].GameObject.SetActive(i == (int)type);
            }

            if (type == StateType.move)
            {
                var rest = states[0].Transform.LocalPosition;
                var look = states[1].Transform;
                var p = look.LocalPosition;
                look.LocalPosition = Horizontal ? new Vector3(p.X, rest.Y - OFFSET_Y_MOVE, p.Z) : new Vector3(rest.X + OFFSET_Y_MOVE, p.Y, p.Z);
            }

            states[(int)type].Play();
            return;
        }

        var sink = type == StateType.move ? new Vector3(0f, OFFSET_Y_MOVE_CAT, 0f) : Vector3.Zero;
        for (var i = 0; i < catBodies.Count; i++)
        {
            catBodies[i].LocalPosition = catBodyOriginPoses[i] - sink;
        }
    }

    /// <summary>The bounds of the view's coordinate for this touch: its free cells, and never less than where it stands.</summary>
    public void SetRange()
    {
        var move = GameControllerBase.GameBoard.CalculateMovement(thisblockId);
        var p = Transform.Position;
        var cellAt = GameControllerBase.GetBlockPosition(thisBlock);
        if (Horizontal)
        {
            Left = MathF.Min(p.X, cellAt.X - (Cell * move.Left));
            Right = MathF.Max(p.X, cellAt.X + (Cell * move.Right));
            Up = Down = p.Y;
        }
        else
        {
            Up = MathF.Max(p.Y, cellAt.Y + (Cell * move.Up));
            Down = MathF.Min(p.Y, cellAt.Y - (Cell * move.Down));
            Left = Right = p.X;
        }
    }

    /// <summary>Commits the cell nearest to where the view stands now.</summary>
    public void UpdateGameBoard() => Commit(NearestCell(Coordinate));

    /// <summary>Adds the undo record of this move, kept in touch order.</summary>
    public void SavePrev(Block previous)
    {
        var list = GameControllerBase.blockpositionList;
        var at = list.Count;
        while (at > 0 && list[at - 1].order > touchOrder)
        {
            at--;
        }

        list.Insert(at, new GameControllerBase.blockdata(thisblockId, touchOrder, previous, gameController?.TotalMove ?? 0));
    }

    /// <summary>The column nearest to <paramref name="target"/> within the bounds, counted from <paramref name="start"/>; halves go to the even one.</summary>
    public int GetTargetPow(float start, float target) => CellsFrom(start, Math.Clamp(target, Left, Right));

    public int GetTargetRow(float start, float target) => CellsFrom(start, Math.Clamp(target, Down, Up));

    public void StopTouch()
    {
        Tweens.Stop(GameObject, TouchUpTweenName);
        touchTarget = null;
    }

    public void StopDrag()
    {
        StopRoutine(dragBlockRoutine);
        dragBlockRoutine = null;
        sliding = false;
        dragTarget = null;
    }

    public Vector3 GetBodyCenterPos() => bodyRenderer?.Bounds.Center ?? Transform.Position;

    public void SetBlockPos(BlockOrientation.Orientation orientation, float value)
    {
        var p = Transform.Position;
        Transform.Position = orientation == BlockOrientation.Orientation.Horizontal ? p with { X = value } : p with { Y = value };
    }

    public void PlayMoveEndFX() => GameManager.instance?.PlaySound(GameControllerBase.Sounds.Move);

    public void PlayClearFX()
    {
        GameManager.instance?.PlaySound(GameControllerBase.Sounds.Exit);
        GameManager.instance?.PlaySound(GameControllerBase.Sounds.CatClear);
        TapticManager.Success();
    }

    public void LevelClear() => gameController?.LevelClear();

    protected override void OnEnable()
    {
        var router = TouchChecker.instance;
        router.AddCallback_TouchStart(GameObject, onTouchStart);
        router.AddCallback_TouchDown(GameObject, onTouchDown);
        router.AddCallback_TouchUp(GameObject, onTouchUp);
        router.AddCallback_DragStart(GameObject, onDragStart);
        router.AddCallback_DragEnd(GameObject, onDragEnd);
    }

    protected override void OnDisable()
    {
        StopTouch();
        StopDrag();
        if (!TouchChecker.IsExistInstance())
        {
            return;
        }

        var router = TouchChecker.instance;
        router.RemoveCallback_TouchStart(GameObject);
        router.RemoveCallback_TouchDown(GameObject);
        router.RemoveCallback_TouchUp(GameObject);
        router.RemoveCallback_DragStart(GameObject);
        router.RemoveCallback_DragEnd(GameObject);
    }

    /// <summary>
    /// The spring: every millisecond of frame time closes strength / 1000 of the distance left. Fractions of a
    /// millisecond carry to the next frame, so the slide keeps its pace at any frame rate; a frame without time
    /// moves nothing.
    /// </summary>
    private static IEnumerator DragBlock(BlockMovement view, float target, float strength, Action onEnd)
    {
        var cur = view.Coordinate;
        var keep = 1f - Math.Clamp(strength * 0.001f, 0f, 1f);
        var carry = 0f;
        while (true)
        {
            carry += MathF.Min(Time.DeltaTime, 1f) * 1000f;
            var steps = MathF.Floor(carry);
            carry -= steps;
            cur = target + ((cur - target) * MathF.Pow(keep, steps));
            if (MathF.Abs(target - cur) < ArriveDistance)
            {
                view.SetBlockPos(view.thisBlock.Orientation, target);
                view.sliding = false;
                view.dragBlockRoutine = null;
                onEnd();
                yield break;
            }

            view.SetBlockPos(view.thisBlock.Orientation, cur);
            yield return null;
        }
    }

    private static int CellsFrom(float start, float clamped)
    {
        // Rounded to a ten-thousandth first, so a point exactly half-way between cells is not pushed by float noise.
        var cells = Math.Round(Math.Round(Math.Abs((double)start - clamped) / Cell, 4), MidpointRounding.ToEven);
        return (int)Math.Min(cells, 5d);
    }

    private float Coordinate => Horizontal ? Transform.Position.X : Transform.Position.Y;

    private Vector3 TouchPosOld { get; set; }

    private float Origin => Horizontal ? startPos.X : startPos.Y;

    private int NearestCell(float coordinate) => Horizontal ? GetTargetPow(Origin, coordinate) : GetTargetRow(Origin, coordinate);

    /// <summary>In hint mode the block goes to the ghost's cell, wherever the finger left it.</summary>
    private int HintCell()
    {
        var ghost = GameControllerBase.hintBlock?.For(thisBlock.Length);
        return ghost is null ? NearestCell(Coordinate) : NearestCell(Horizontal ? ghost.Transform.Position.X : ghost.Transform.Position.Y);
    }

    private void Commit(int cell) => thisBlock = GameControllerBase.GameBoard.AddNewValue(thisblockId, cell);

    /// <summary>The cat leaves: the row's coins are told first, the board has it in the exit, and it springs off the board.</summary>
    private void SlideOut()
    {
        EventBus.Dispatch(GameEventType.ClearLevelPreNotice, thisBlock.Row);
        thisBlock = GameControllerBase.GameBoard.SetExitValue();
        PlayClearFX();
        StartSlide(GameControllerBase.GetExitPosition().X, DRAG_STRENGTH_CLEAR);
    }

    private void StartSlide(float target, float strength)
    {
        StopRoutine(dragBlockRoutine);
        sliding = true;
        var routine = StartRoutine(DragBlock(this, target, strength, onEndSlide));

        // A slide that arrived within its first step has already ended.
        dragBlockRoutine = sliding ? routine : null;
    }

    private void OnEndSlide()
    {
        ChangeState(StateType.released);
        RecordMove();
        if (gameController?.IsCleared() == true)
        {
            gameController.LevelClear();
        }
        else
        {
            PlayMoveEndFX();
        }

        StopTouch();
        dragTarget = null;
        PlayLetGoClips();
        EventBus.Dispatch(GameEventType.BlockMoveEnd);
    }

    private void OnEndTouchUpTween()
    {
        if (gameController?.IsCleared() == true)
        {
            gameController.LevelClear();
        }
        else
        {
            PlayMoveEndFX();
            if (HintMode && gameController is not null)
            {
                touchStartInHintMode = false;
                touchUpInHintMode = false;
                isthiscurrHintObj = false;
                gameController.hintMove++;
                gameController.SetHint();
            }
        }

        ChangeState(StateType.released);
        StopTouch();
        EventBus.Dispatch(GameEventType.BlockMoveEnd);
    }

    private void RecordMove()
    {
        if (IsPositionChanged())
        {
            SavePrev(previousBlock);
            gameController?.SetCurrMove();
        }
    }

    private void PlayLetGoClips()
    {
        if (GameObject.CompareTag(TagPlayer))
        {
            aniPlayer?.CrossFade(CatClips.Up, ClipFade, () => aniPlayer?.CrossFade(CatClips.Idle, ClipFade));
        }
    }
}
