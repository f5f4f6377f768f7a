using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

/// <summary>
/// The reward wheel: a body of sectors that winds back, spins freely and, on <see cref="Select"/>, slows down over two
/// more whole turns to rest inside the chosen sector, ticking as each sector passes the needle; at rest it reports
/// the chosen sector's reward. The needle flicks once during the free spin and wobbles at every tick of the slow-down.
/// A sector id no sector holds reports nothing and leaves the wheel turning.
/// </summary>
public sealed class SpinWheel : Component
{
    public const string HIT_SOUND = "SFX_SpinClick";
    public const float ROTATION_ANGLE_PER_SEC = 1000f;
    public const float STOP_FINAL_SPEED = 2f;

    public const float WindBackAngle = -70f;
    public const float WindBackSpeedFrom = 100f;
    public const float WindBackSpeedTo = 300f;
    public const float PauseBeforeSpin = 0.2f;
    public const float StopTurns = 720f;

    /// <summary>How far past its left edge the wheel rests inside a sector, at least (less in a narrow sector).</summary>
    public const float StopDepth = 8f;

    /// <summary>Kept clear of the right edge, so the needle never rests on the next sector's edge.</summary>
    public const float RightEdgeMargin = 1f;

    private Routine? turner;

    public enum RotationDir
    {
        InverseClock = 0,
        Clock = 1,
    }

    public RotationDir rotationDir { get; set; }

    public Transform? needle { get; set; }

    public Transform? spinBody { get; set; }

    public List<SpinWheelPiece> pieces { get; } = [];

    /// <summary>The needle's up direction at set-up; every sector test measures from it.</summary>
    public Vector2 needleDir { get; private set; } = Vector2.UnitY;

    public Routine? spinRotator { get; private set; }

    public Routine? needleHitSoundPlayer { get; private set; }

    public Routine? needleTweener { get; private set; }

    public List<ClipAnimation> animList { get; } = [];

    /// <summary>The needle's drawn swing: a single flick in the free spin, a wobble at each tick of the slow-down.</summary>
    public UiTweener? twNeedle { get; private set; }

    /// <summary>On during the slow-down: every tick sets the needle wobbling, as the sector pins knock it.</summary>
    public bool needleBounce { get; private set; }

    /// <summary>Sectors ticked since the last <see cref="Play"/>.</summary>
    public int ticks { get; private set; }

    /// <summary>The body's turn in degrees counter-clockwise, relative to its parent.</summary>
    public float BodyAngle => spinBody?.LocalEulerAngles.Z ?? 0f;

    public bool IsSpinningFreely => spinRotator is { IsDone: false };

    /// <summary>The up direction of <paramref name="t"/> in the x-y plane, as drawn.</summary>
    public static Vector2 UpOf(Transform t)
    {
        var up = Vector3.TransformNormal(Vector3.UnitY, t.LocalToWorld);
        return new Vector2(up.X, up.Y);
    }

    /// <summary>Degrees from <paramref name="n"/> to <paramref name="e"/>: positive (or zero) counter-clockwise, negative clockwise; 0 for a null vector.</summary>
    public static float SignedAngle(Vector2 n, Vector2 e)
    {
        var lengths = n.LengthSquared() * e.LengthSquared();
        if (lengths < 1e-30f)
        {
            return 0f;
        }

        var unsigned = MathF.Acos(Math.Clamp(Vector2.Dot(n, e) / MathF.Sqrt(lengths), -1f, 1f)) * 57.29578f;
        return (n.X * e.Y) - (n.Y * e.X) >= 0f ? unsigned : -unsigned;
    }

    /// <summary>
    /// The range of the extra turn past a sector's left edge that keeps the needle inside a sector of
    /// <paramref name="angleRange"/> degrees: from 8 degrees (half the sector when narrower) to just short of its right edge.
    /// </summary>
    public static (float Min, float Max) RestRange(float angleRange)
    {
        var range = Math.Max(0f, angleRange);
        var min = Math.Min(StopDepth, range / 2f);
        var max = Math.Max(min, range - Math.Min(RightEdgeMargin, range / 4f));
        return (min, max);
    }

    /// <summary>The counter-clockwise turn that brings an edge onto the needle: a whole turn for an edge already on it.</summary>
    public float FitAngle(Transform edge)
    {
        var s = SignedAngle(needleDir, UpOf(edge));
        return s < 0f ? -s : 360f - s;
    }

    public void Init()
    {
        if (needle is not null)
        {
            needleDir = UpOf(needle);
            twNeedle = needle.GameObject.GetComponentInChildren<UiTweener>(includeInactive: true);
        }

        StopNeedle();
        needleBounce = false;
        pieces.Clear();
        pieces.AddRange(GameObject.GetComponentsInChildren<SpinWheelPiece>(includeInactive: true));
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].Init(i);
        }

        animList.Clear();
        if (spinBody is not null)
        {
            animList.AddRange(spinBody.GameObject.GetComponentsInChildren<ClipAnimation>(includeInactive: true));
        }
    }

    /// <summary>Winds back, pauses and spins freely; a wheel already turning starts over.</summary>
    public void Play()
    {
        StopAll();
        foreach (var anim in animList)
        {
            anim.Stop();
        }

        needleBounce = false;
        ticks = 0;
        turner = StartRoutine(RotateAdd(WindBackSpeedFrom, WindBackSpeedTo, WindBackAngle, () => StartRoutine(SpinAfterPause())));
    }

    /// <summary>Chooses a sector by the sectors' weights and stops on it; a wheel without sectors reports nothing.</summary>
    public void SelectRandomly(Action<int, int> onSelect)
    {
        if (pieces.Count == 0)
        {
            Log.Error("[SpinWheel] SelectRandomly:: the wheel has no sectors");
            return;
        }

        var i = RandomUtil.Choose([.. pieces.Select(p => p.pickUpRate)]);
        Select(pieces[i].ID, onSelect);
    }

    /// <summary>Slows the wheel over two whole turns onto the sector <paramref name="pieceID"/>, then reports its reward.</summary>
    public void Select(int pieceID, Action<int, int> onSelect)
    {
        var piece = pieces.FirstOrDefault(p => p.ID == pieceID);
        if (piece?.leftRange is null || spinBody is null)
        {
            Log.Error($"[SpinWheel] Select:: no sector {pieceID} to stop on");
            return;
        }

        StopRoutine(spinRotator);
        spinRotator = null;
        StopRoutine(turner);
        var fit = FitAngle(piece.leftRange);
        var (min, max) = RestRange(piece.AngleRange);
        var extra = EngineRandom.Range(min, max);
        StopNeedle();
        needleBounce = true;
        turner = StartRoutine(RotateAdd(ROTATION_ANGLE_PER_SEC, STOP_FINAL_SPEED, fit + extra + StopTurns, () =>
        {
            StopRoutine(needleHitSoundPlayer);
            needleHitSoundPlayer = null;
            needleBounce = false;
            onSelect(piece.ItemID, piece.itemCount);
        }));
    }

    /// <summary>The id of the first sector holding the needle; -1 when none does.</summary>
    public int GetPieceIdCoveredNeedle() => pieces.FirstOrDefault(p => p.Contains(needleDir))?.ID ?? -1;

    /// <summary>Stops every motion where it stands; the wheel reports nothing.</summary>
    public void StopAll()
    {
        StopRoutine(turner);
        StopRoutine(spinRotator);
        StopRoutine(needleHitSoundPlayer);
        StopNeedle();
        turner = spinRotator = needleHitSoundPlayer = null;
    }

    protected override void OnEnable()
    {
        spinBody?.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Turns by <paramref name="angleToAdd"/>, the speed moving linearly with the share already turned, and ends exactly on the target.</summary>
    private IEnumerator RotateAdd(float speedFrom, float speedTo, float angleToAdd, Action onEnd)
    {
        var body = spinBody!;
        var start = body.LocalEulerAngles;
        var target = start.Z + angleToAdd;
        var turned = 0f;
        var sign = MathF.Sign(angleToAdd);
        while (true)
        {
            var progress = Math.Clamp(turned / angleToAdd, 0f, 1f);
            var step = Time.DeltaTime * sign * (speedFrom + ((speedTo - speedFrom) * progress));
            var angles = body.LocalEulerAngles;
            body.LocalEulerAngles = angles with { Z = angles.Z + step };
            turned += step;
            if (MathF.Abs(turned) >= MathF.Abs(angleToAdd))
            {
                body.LocalEulerAngles = body.LocalEulerAngles with { Z = target };
                onEnd();
                yield break;
            }

            yield return null;
        }
    }

    private IEnumerator SpinAfterPause()
    {
        yield return new WaitForSeconds(PauseBeforeSpin);
        spinRotator = StartRoutine(FreeSpin());
        needleTweener = StartRoutine(FlickOnce());
        StopRoutine(needleHitSoundPlayer);
        needleHitSoundPlayer = StartRoutine(Ticks());
    }

    private IEnumerator FreeSpin()
    {
        var body = spinBody!;
        while (true)
        {
            var angles = body.LocalEulerAngles;
            body.LocalEulerAngles = angles with { Z = (angles.Z + (ROTATION_ANGLE_PER_SEC * Time.DeltaTime)) % 360f };
            yield return null;
        }
    }

    private IEnumerator FlickOnce()
    {
        var start = GetPieceIdCoveredNeedle();
        while (GetPieceIdCoveredNeedle() == start)
        {
            yield return null;
        }

        SwingNeedle();
        needleTweener = null;
    }

    private IEnumerator Ticks()
    {
        var last = -1;
        while (true)
        {
            foreach (var piece in pieces)
            {
                if (piece.ID != last && piece.Contains(needleDir))
                {
                    last = piece.ID;
                    ticks++;
                    GameManager.instance?.PlaySound(HIT_SOUND);
                    if (needleBounce)
                    {
                        SwingNeedle();
                    }

                    break;
                }
            }

            yield return null;
        }
    }

    private void SwingNeedle()
    {
        if (twNeedle is null)
        {
            return;
        }

        twNeedle.Enabled = true;
        twNeedle.ResetToBeginning();
        twNeedle.PlayForward();
    }

    private void StopNeedle()
    {
        StopRoutine(needleTweener);
        needleTweener = null;
        if (twNeedle is not null)
        {
            twNeedle.ResetToBeginning();
            twNeedle.Enabled = false;
        }
    }
}
