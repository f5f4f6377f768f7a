/*
 * Runs the reward wheel frame by frame on a headless host and compares its resting angle, its
 * reported reward and its timing with worked values. Build makes a shipped wheel and BuildSpans
 * one with chosen sector widths; a test then calls Play or Select and steps the host with RunUntil
 * until a callback or state arrives. Randomness comes from the shared EngineRandom, which tests
 * seed or replace with EndOfRange to pin the extra turn. Preferences are held in memory and closed
 * in Dispose.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Game.Screens.Wheel;
using Game.Views.Ui;
using Zelbo;

namespace Game.Tests.Screens.Wheel;

/// <summary>The reward wheel on a stepped clock: where it rests, what it reports, and how long its motions take.</summary>
public sealed class SpinWheelTests : IDisposable
{
    /// <summary>
    /// The host and RunUntil share this step, so the seconds that RunUntil adds up are the wheel's
    /// own time and not real time.
    /// </summary>
    private const float Step = 1f / 30f;

    private readonly HeadlessHost host = new(step: Step);

    public SpinWheelTests() => Prefs.Use(new MemoryPrefsStore());

    public void Dispose()
    {
        host.Runtime.Shutdown();
        Prefs.Close();
    }

    /// <summary>
    /// Cases carry the wheel's name and a sector index, and the test looks the sectors up again by
    /// that name, so names in Shipped must be unique.
    /// </summary>
    public static TheoryData<string, int> EverySectorOfBothWheels()
    {
        var data = new TheoryData<string, int>();
        foreach (var (name, sectors) in Shipped)
        {
            for (var i = 0; i < sectors.Length; i++)
            {
                data.Add(name, i);
            }
        }

        return data;
    }

    private static readonly (string Name, WheelSector[] Sectors)[] Shipped = [("normal", StarRewardWheels.Normal), ("ad", StarRewardWheels.Ad)];

    [Theory]
    [MemberData(nameof(EverySectorOfBothWheels))]
    public void Every_sector_of_both_shipped_wheels_is_where_the_wheel_rests_and_what_it_reports(string wheelName, int sector)
    {
        var sectors = Shipped.Single(w => w.Name == wheelName).Sectors;
        var wheel = Build(sectors);
        for (var seed = 0; seed < 12; seed++)
        {
            // The multiplier spreads the seeds apart, so no two pairs of seed and sector share a
            // random state.
            EngineRandom.InitState((seed * 7919) + sector);
            wheel.Play();
            // Between 25 and 58 frames, about 0.8 to 1.9 seconds, take the wheel past its
            // wind-back and pause and make each stop begin at a different angle.
            host.RunFrames(25 + (seed * 3));
            Assert.True(wheel.IsSpinningFreely);
            var before = wheel.BodyAngle;
            (int Kind, int Count)? reported = null;

            wheel.Select(sector, (kind, count) => reported = (kind, count));
            RunUntil(() => reported is not null, 12f);

            Assert.Equal(((int)sectors[sector].Kind, sectors[sector].Count), reported);
            Assert.Equal(sector, wheel.GetPieceIdCoveredNeedle());
            // The stop adds two full turns, then up to 360 degrees to bring the sector's left edge
            // to the needle, then at least StopDepth and at most a 45-degree sector's width beyond
            // it.
            Assert.InRange(wheel.BodyAngle - before, 720f + SpinWheel.StopDepth, 720f + 360f + 45f);
        }
    }

    /// <summary>
    /// Each row adds up to 360 degrees and holds sectors under eight degrees wide, where a fixed
    /// depth of eight would carry the needle out of the far side.
    /// </summary>
    public static TheoryData<float[]> NarrowWheels => new()
    {
        { [4f, 1f, 120f, 120f, 115f] },
        { [7.9f, 0.5f, 120f, 120f, 111.6f] },
        { [2f, 2f, 2f, 118f, 118f, 118f] },
    };

    [Theory]
    [MemberData(nameof(NarrowWheels))]
    public void A_sector_narrower_than_eight_degrees_still_holds_the_needle_at_rest(float[] spans)
    {
        var wheel = BuildSpans(spans);
        for (var sector = 0; sector < spans.Length; sector++)
        {
            for (var seed = 0; seed < 6; seed++)
            {
                EngineRandom.InitState(seed + (100 * sector));
                var done = false;
                // Play is not called here, so each Select starts from rest at the angle where the
                // one before it stopped.
                wheel.Select(sector, (_, _) => done = true);
                RunUntil(() => done, 12f);

                Assert.Equal(sector, wheel.GetPieceIdCoveredNeedle());
            }
        }
    }

    [Theory]
    [InlineData(0, 45f)]
    [InlineData(1, 45f)]
    [InlineData(0, 4f)]
    [InlineData(1, 4f)]
    [InlineData(1, 0.6f)]
    public void The_ends_of_the_extra_turn_keep_the_needle_inside_the_sector(int end, float span)
    {
        // The last span gives up what the first one takes, so the widths add up to 360 for each
        // tested value.
        var wheel = BuildSpans([span, 120f, 120f, 120f - span]);
        EngineRandom.Use(new EndOfRange(end));
        var done = false;

        wheel.Select(0, (_, _) => done = true);
        RunUntil(() => done, 12f);

        Assert.Equal(0, wheel.GetPieceIdCoveredNeedle());
        var (min, max) = SpinWheel.RestRange(span);
        // The angle from the needle to the left edge is how deep the needle sits in the sector. It
        // must equal the bottom or top of RestRange, whose lower end is 8 degrees, or half the
        // width if that is less: 8 for 45, 2 for 4, 0.3 for 0.6.
        var inside = SpinWheel.SignedAngle(wheel.needleDir, SpinWheel.UpOf(wheel.pieces[0].leftRange!));
        Assert.Equal(end == 0 ? min : max, inside, 0.01f);
        Assert.True(max < span || span == 0f);
        Assert.Equal(Math.Min(8f, span / 2f), min);
    }

    [Theory]
    [InlineData(-30f, 30f)]
    [InlineData(30f, 330f)]
    [InlineData(0f, 360f)]
    [InlineData(-179f, 179f)]
    public void The_turn_that_brings_a_left_edge_onto_the_needle_is_counter_clockwise(float edgeAngle, float fit)
    {
        var wheel = BuildSpans([45f, 160f, 155f]);
        wheel.pieces[0].leftRange!.LocalEulerAngles = new Vector3(0f, 0f, edgeAngle);

        // The turn is the negated edge angle brought into the range above 0 up to 360: an edge at
        // 30 needs 330. An edge already on the needle gives a full turn, not zero.
        Assert.Equal(fit, wheel.FitAngle(wheel.pieces[0].leftRange!), 0.01f);
    }

    [Fact]
    public void The_slow_down_lasts_about_five_and_a_half_seconds_for_a_turn_of_nine_hundred_degrees_and_ends_exactly_on_its_target()
    {
        var wheel = Build(StarRewardWheels.Normal);
        // Sector 0's left edge stands 22.5 degrees from the body's zero, so this start puts it at
        // -172 and leaves a fit of 172. With the depth and the full turns that makes the 900
        // degrees of the test's name.
        wheel.spinBody!.LocalEulerAngles = new Vector3(0f, 0f, -194.5f);
        // The lowest draw makes the extra turn exactly StopDepth, which the total below counts on.
        EngineRandom.Use(new EndOfRange(0));
        var fit = wheel.FitAngle(wheel.pieces[0].leftRange!);
        Assert.Equal(172f, fit, 0.01f);
        var total = fit + SpinWheel.StopDepth + SpinWheel.StopTurns;
        var done = false;

        wheel.Select(0, (_, _) => done = true);
        var seconds = RunUntil(() => done, 12f);

        // The speed falls linearly with the share turned: t = A / (v0 - v1) * ln(v0 / v1).
        var expected = total / (SpinWheel.ROTATION_ANGLE_PER_SEC - SpinWheel.STOP_FINAL_SPEED) * MathF.Log(SpinWheel.ROTATION_ANGLE_PER_SEC / SpinWheel.STOP_FINAL_SPEED);
        Assert.Equal(5.6f, expected, 0.01f);
        Assert.Equal(expected, seconds, 0.15f);
        // The body angle keeps counting past 360, so it can be compared with the start plus the
        // whole turn.
        Assert.Equal(-194.5f + total, wheel.BodyAngle, 0.001f);
    }

    [Fact]
    public void Play_winds_back_seventy_degrees_pauses_and_then_spins_freely_at_a_thousand_degrees_a_second()
    {
        var wheel = Build(StarRewardWheels.Normal);
        wheel.Play();

        // 70 degrees from 100 to 300 degrees a second take 70 / 200 * ln 3, about 0.38 s.
        var windBack = RunUntil(() => wheel.BodyAngle <= -70f + 1e-3f, 2f);
        Assert.Equal(70f / 200f * MathF.Log(3f), windBack, 0.05f);
        Assert.Equal(-70f, wheel.BodyAngle, 0.001f);
        Assert.False(wheel.IsSpinningFreely);
        RunUntil(() => wheel.IsSpinningFreely, 1f);
        var from = wheel.BodyAngle;
        host.RunFrames(6);

        // Six frames at a thousand degrees a second turn 200 degrees, less than one turn, so
        // bringing the difference into 0 to 360 loses nothing even if the angle wrapped in
        // between.
        Assert.Equal(SpinWheel.ROTATION_ANGLE_PER_SEC * Step * 6f, ((wheel.BodyAngle - from) % 360f + 360f) % 360f, 0.5f);
    }

    [Fact]
    public void Each_new_sector_under_the_needle_ticks_once_and_a_wheel_at_rest_ticks_no_more()
    {
        var wheel = Build(StarRewardWheels.Normal);
        wheel.Play();
        RunUntil(() => wheel.IsSpinningFreely, 2f);
        var done = false;
        var before = wheel.BodyAngle;
        var ticked = wheel.ticks;
        wheel.Select(3, (_, _) => done = true);
        RunUntil(() => done, 12f);

        // One tick per sector the needle entered: every 45 degrees turned, give or take the sector it began in.
        var entered = (wheel.BodyAngle - before) / 45f;
        Assert.InRange(wheel.ticks - ticked, MathF.Floor(entered) - 1f, MathF.Ceiling(entered) + 1f);
        var ticks = wheel.ticks;
        host.RunSeconds(2f);
        Assert.Equal(ticks, wheel.ticks);
    }

    [Fact]
    public void The_random_stop_lands_on_the_only_weighted_sector_and_an_unknown_sector_reports_nothing()
    {
        // Only the first sector has a weight above zero, so each seed must end on it.
        var wheel = Build([new(PuzzleRewardType.Coin, 10, 10f), new(PuzzleRewardType.Hint, 1, 0f), new(PuzzleRewardType.Coin, 5, 0f), new(PuzzleRewardType.Hint, 2, 0f)]);
        for (var seed = 0; seed < 5; seed++)
        {
            EngineRandom.InitState(seed);
            (int, int)? reported = null;
            wheel.SelectRandomly((kind, count) => reported = (kind, count));
            RunUntil(() => reported is not null, 12f);
            Assert.Equal(((int)PuzzleRewardType.Coin, 10), reported);
        }

        wheel.Play();
        RunUntil(() => wheel.IsSpinningFreely, 2f);
        var called = false;
        wheel.Select(9, (_, _) => called = true);
        // Eight seconds outlast the slow-down of about 5.6 seconds timed above, so a stop wrongly
        // begun for sector 9 of four would have ended and shown itself.
        host.RunSeconds(8f);

        Assert.False(called);
        Assert.True(wheel.IsSpinningFreely);
    }

    /// <summary>
    /// Returns the simulated time in whole steps, and zero if the condition holds before the first
    /// frame. The limit turns a wheel that never stops into a failed test rather than an endless
    /// loop.
    /// </summary>
    private float RunUntil(Func<bool> condition, float limit)
    {
        var seconds = 0f;
        while (!condition())
        {
            Assert.True(seconds < limit, $"not done after {limit} s");
            host.RunFrames(1);
            seconds += Step;
        }

        return seconds;
    }

    private static SpinWheel Build(IReadOnlyList<WheelSector> sectors)
    {
        var panel = UiParts.Panel(null, "Root", 0);
        var wheel = StarRewardWheels.Build(panel.Transform, "Wheel", "Wheel_Coin", sectors, Vector2.Zero, 1);
        wheel.Init();
        return wheel;
    }

    /// <summary>A wheel of sectors of the given widths (each under half a turn), clockwise from the top, filling the whole turn.</summary>
    private static SpinWheel BuildSpans(float[] spans)
    {
        var root = new GameObject("Wheel");
        var body = new GameObject("Body", root.Transform);
        var left = 0f;
        // Clockwise is negative about Z, so the edges run downwards: spans of 45, 160 and 155 give
        // 0 to -45, -45 to -205 and -205 to -360. Each right edge is the next left edge, which
        // leaves no gap for the needle.
        for (var i = 0; i < spans.Length; i++)
        {
            var piece = new GameObject($"Piece_{i}", body.Transform).AddComponent<StarRewardWheelPiece>();
            piece.itemCount = i + 1;
            piece.leftRange = new GameObject("Left", piece.Transform).Transform;
            piece.leftRange.LocalEulerAngles = new Vector3(0f, 0f, left);
            piece.rightRange = new GameObject("Right", piece.Transform).Transform;
            piece.rightRange.LocalEulerAngles = new Vector3(0f, 0f, left - spans[i]);
            left -= spans[i];
        }

        var wheel = root.AddComponent<SpinWheel>();
        wheel.spinBody = body.Transform;
        wheel.needle = new GameObject("Needle", root.Transform).Transform;
        // Init comes last, once the body, the needle and the pieces are in place.
        wheel.Init();
        return wheel;
    }

    /// <summary>A source whose every draw is the bottom (0) or the top (1) of its range.</summary>
    private sealed class EndOfRange(int end) : Random
    {
        /// <summary>
        /// The upper bound of Next is exclusive, so the top of the range is one below it.
        /// </summary>
        public override int Next(int minValue, int maxValue) => end == 0 ? minValue : maxValue - 1;
    }
}
