/*
 * Checks SpriteAnimation, which gathers game time and steps through sprites, together with
 * SpriteAnimationRandomPlay, which replays it after random waits, and SpriteObject, which sizes
 * and places a sprite in pixels. The constructor leaves the sprite's object inactive; a test
 * configures components on it and then activates it, or lets a random player do so. Each host
 * frame adds 0.25 s, and results are read from the sprite shown, the frame index and the number of
 * completions.
 */
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;
using Engine.World;
using Zelbo;

namespace Framework.Tests.Util.Animation;

/// <summary>Sprite frame animation and its random replays, on engine frames of 0.25 s of game time.</summary>
public sealed class SpriteAnimationTests
{
    // The engine caps a frame at 0.1 s; a time scale of 2.5 makes each stepped frame a quarter second of game time.
    private readonly HeadlessHost host = new(step: 0.1f);
    /// <summary>
    /// Four distinct sprites of 64 by 32 pixels at 32 pixels per unit, so each one's place in the
    /// array tells which frame is shown.
    /// </summary>
    private readonly Sprite[] sprites = [.. Enumerable.Range(0, 4).Select(i => new Sprite(new Texture($"f{i}", string.Empty, 64, 32), new RectF(0, 0, 64, 32), new Vector2(0.5f, 0.5f), 32f))];
    private readonly GameObject go = new("sprite");
    private readonly SpriteRenderer renderer;

    public SpriteAnimationTests()
    {
        Time.TimeScale = 2.5f;
        renderer = go.AddComponent<SpriteRenderer>();
        go.SetActive(false);
    }

    /// <summary>Builds the animation on the inactive object, so it is set up before its creation step runs.</summary>
    private SpriteAnimation Animation(int fps, int frameCount = 4, bool loop = true, float speed = 1f, float[]? durations = null)
    {
        // Passing durations switches the animation from fps to per-frame times; the array then
        // needs at least frameCount entries, or the indexing below throws.
        var anim = go.AddComponent<SpriteAnimation>();
        anim.sprTarget = renderer;
        anim.fps = fps;
        anim.speed = speed;
        anim.useLoop = loop;
        anim.useFrameDuration = durations is not null;
        anim.frames = [.. sprites.Take(frameCount).Select((s, i) => new SpriteAnimationInfo { frame = s, duration = durations?[i] ?? 0f })];
        return anim;
    }

    /// <summary>
    /// Position of the sprite being shown, or -1 when the renderer shows none of the four.
    /// </summary>
    private int Shown => Array.IndexOf(sprites, renderer.Sprite);

    /// <summary>
    /// At 10 fps, 0.25 s covers two frames of 0.1 s and keeps 0.05 s for later. At 4 fps the
    /// gathered time only equals the frame's 0.25 s, and a frame is left only once more than its
    /// length has been gathered.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(4, 0)]
    public void AQuarterSecondFrame_AdvancesOnlyWholeFramesThatAreShorter(int fps, int afterOne)
    {
        var anim = Animation(fps);
        go.SetActive(true);

        host.RunFrames(1);

        Assert.Equal(afterOne, anim.frameIndex);
        Assert.Equal(afterOne, Shown);
        Assert.True(anim.isPlaying);
    }

    [Fact]
    public void AtFourFramesASecond_TheTimeGatheredOverTwoFramesAdvancesOne()
    {
        var anim = Animation(4);
        go.SetActive(true);

        // 0.5 s is more than the first frame's 0.25 s, so it is left; the remaining 0.25 s only
        // equals the second frame's length.
        host.RunFrames(2);

        Assert.Equal(1, anim.frameIndex);
        Assert.Equal(1, Shown);
    }

    [Fact]
    public void OnComplete_RunsOnEveryWrapOfALoop()
    {
        var anim = Animation(10);
        var completes = 0;
        anim.onComplete += () => completes++;
        go.SetActive(true);

        // Eight frames make 2 s, which is five runs through four frames of 0.1 s.
        host.RunFrames(8);

        Assert.Equal(5, completes);
    }

    [Fact]
    public void ARunOnce_StopsShowingTheLastFrame_WithTheIndexBackAtZero()
    {
        var anim = Animation(10, loop: false);
        var completes = 0;
        anim.onComplete += () => completes++;
        go.SetActive(true);

        host.RunFrames(8);

        Assert.False(anim.isPlaying);
        Assert.Equal(3, Shown);
        // After a finished run the index and the picture disagree on purpose: the index is 0 again
        // while the last sprite stays visible.
        Assert.Equal(0, anim.frameIndex);
        Assert.Equal(1, completes);
    }

    /// <summary>
    /// No row has a frame that uses up time: durations are zero or negative, or the speed is not
    /// positive. Stepping on while time remains would then never finish, so the animation has to
    /// hold its first frame.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 0f, 0f, 0f, 0f })]
    [InlineData(1f, new[] { -0.1f, 0f, -1f, 0f })]
    [InlineData(0f, null)]
    [InlineData(-1f, null)]
    public void AZeroFrameTimeOrNoSpeed_StandsStill(float speed, float[]? durations)
    {
        var anim = Animation(10, speed: speed, durations: durations);
        go.SetActive(true);

        host.RunFrames(8);

        Assert.Equal(0, Shown);
        Assert.Equal(0, anim.frameIndex);
    }

    /// <summary>
    /// First row: 0.25 s passes frame 0 and stops in frame 1; at 0.5 s, 0.1 s is left, which passes
    /// frame 2 and stops in 3; 0.35 s stays there; 0.6 s leaves 0.2 s, which wraps past frame 0
    /// into 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0.4f, 0f, 0.4f }, new[] { 1, 3, 3, 1 })]
    [InlineData(new[] { 0.3f, 0f, 0f, 0.1f }, new[] { 0, 0, 3, 0 })]
    public void AZeroLengthFrame_IsPassedOverAtOnce(float[] durations, int[] expected)
    {
        Animation(10, durations: durations);
        go.SetActive(true);
        var seen = new List<int>();

        for (var i = 0; i < 4; i++)
        {
            host.RunFrames(1);
            seen.Add(Shown);
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void FrameDurations_SetEachFramesTime()
    {
        Animation(10, durations: [0.2f, 0.6f, 0.1f, 0.3f]);
        go.SetActive(true);
        var seen = new List<int>();

        for (var i = 0; i < 4; i++)
        {
            host.RunFrames(1);
            seen.Add(Shown);
        }

        // The first step leaves 0.05 s after frame 0's 0.2 s. Frame 1 then holds until 0.8 s has
        // gathered; the 0.2 s left over pass frame 2's 0.1 s and land in frame 3.
        Assert.Equal([1, 1, 1, 3], seen);
    }

    [Fact]
    public void OneFrame_IsShownButNeverAdvances()
    {
        var anim = Animation(10, frameCount: 1);
        go.SetActive(true);

        host.RunFrames(4);

        Assert.True(anim.hasSprite);
        Assert.False(anim.hasAnimation);
        Assert.Equal(0, Shown);
    }

    [Fact]
    public void GotoAndStop_ShowsTheFrameAndHolds_ResumeGoesOnFromIt()
    {
        var anim = Animation(4);
        go.SetActive(true);

        anim.GotoAndStop(2);
        host.RunFrames(3);
        Assert.Equal(2, Shown);

        anim.Resume();
        // Two steps move on by one frame at 4 fps; the 0.75 s spent stopped must not count, or the
        // animation would run further than frame 3.
        host.RunFrames(2);
        Assert.Equal(3, Shown);
    }

    [Fact]
    public void Dispose_DestroysTheSpriteObjectItDrawsOn()
    {
        var anim = Animation(10);
        var sized = go.AddComponent<SpriteObject>();
        sized.sprite = renderer;
        go.SetActive(true);

        // The SpriteObject shares the animation's renderer, so disposing the animation takes the
        // whole GameObject with it, without waiting for a frame.
        anim.Dispose();

        Assert.True(go.IsDestroyed);
        Assert.False(anim.ready);
        Assert.False(anim.hasAnimation);
    }

    [Fact]
    public void RandomPlay_HidesBetweenPlays_AndReplaysWithinItsRange()
    {
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var anim = Animation(10, loop: false);
        anim.playOnAwake = false;
        // The player sits on a separate holder, so hiding the sprite's object does not deactivate
        // the player itself.
        var random = holder.AddComponent<SpriteAnimationRandomPlay>();
        random.anim = anim;
        random.disableOnEnd = true;
        random.delayRangeMin = 1f;
        random.delayRangeMax = 2f;
        var completes = 0;
        anim.onComplete += () => completes++;

        holder.SetActive(true);
        // 0.5 s covers the 0.4 s run, after which disableOnEnd hides the object.
        host.RunFrames(2);
        Assert.Equal(1, completes);
        Assert.False(go.ActiveSelf);

        var hiddenAt = Time.GameTime;
        var shownAfter = 0f;
        // Steps until the object reappears, for at most 3 s; a shownAfter of 0 means it has not
        // been seen yet. The longest wait of 2 s can be noticed one 0.25 s frame late, hence the
        // 2.25 limit.
        for (var i = 0; i < 12 && shownAfter == 0f; i++)
        {
            host.RunFrames(1);
            shownAfter = go.ActiveSelf ? Time.GameTime - hiddenAt : 0f;
        }

        Assert.InRange(shownAfter, 1f, 2.25f);
        Assert.True(anim.isPlaying);
        Assert.Equal(1, completes);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void RandomPlay_ADelayedStart_IsCancelledWhenDestroyed_NotWhenDisabled(bool destroy, bool plays)
    {
        var anim = Animation(10);
        anim.playOnAwake = false;
        go.SetActive(true);
        var random = RandomPlayer(new GameObject("holder"), anim, startDelay: 0.5f, hide: false, replayAfter: 2f);

        if (destroy)
        {
            GameObject.Destroy(random);
        }
        else
        {
            random.Enabled = false;
        }

        // 0.75 s passes the 0.5 s start delay: the pending start outlives disabling the component
        // but not destroying it.
        host.RunFrames(3);

        Assert.Equal(plays, anim.isPlaying);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void RandomPlay_HiddenBetweenPlays_StartsOverWhenShownAgain(float startDelay)
    {
        var anim = Animation(10, loop: false);
        anim.playOnAwake = false;
        var holder = new GameObject("holder");
        RandomPlayer(holder, anim, startDelay, hide: true, replayAfter: 100f);
        // Even with the 0.5 s delay, the 0.4 s run is over by 1.25 s. The 100 s replay wait rules
        // out a replay, so only reactivating the holder can show the sprite again.
        host.RunFrames(5);
        Assert.False(go.ActiveSelf);

        holder.SetActive(false);
        host.RunFrames(2);
        holder.SetActive(true);
        // Without a start delay the play has to begin during activation, so no frame is run; with
        // one, two frames cover its 0.5 s.
        host.RunFrames(startDelay > 0f ? 2 : 0);

        Assert.True(go.ActiveSelf);
        Assert.True(anim.isPlaying);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void RandomPlay_OnTheAnimationsOwnObject_KeepsReplayingThroughItsHiding(float startDelay)
    {
        var anim = Animation(10, loop: false);
        anim.playOnAwake = false;
        var completes = 0;
        anim.onComplete += () => completes++;
        RandomPlayer(go, anim, startDelay, hide: true, replayAfter: 1f);

        // Hiding the sprite also deactivates the player here, so its replay must survive that. A
        // cycle is a 0.4 s run plus a 1 s wait: three runs end within 4 s with or without the
        // first 0.5 s delay, and a fourth does not.
        host.RunFrames(16);

        Assert.Equal(3, completes);
    }

    /// <summary>A random player set up on an inactive <paramref name="holder"/>, which is then activated.</summary>
    private static SpriteAnimationRandomPlay RandomPlayer(GameObject holder, SpriteAnimation anim, float startDelay, bool hide, float replayAfter)
    {
        holder.SetActive(false);
        var random = holder.AddComponent<SpriteAnimationRandomPlay>();
        random.anim = anim;
        random.startDelay = startDelay;
        random.disableOnEnd = hide;
        // Equal limits make the random wait a fixed one.
        random.delayRangeMin = random.delayRangeMax = replayAfter;
        holder.SetActive(true);
        return random;
    }

    [Fact]
    public void SpriteObject_SizeInPixels_ScalesByTheSpritesWidth()
    {
        var sized = go.AddComponent<SpriteObject>();
        sized.sprite = renderer;
        renderer.Sprite = sprites[0];
        go.SetActive(true);

        // Radius 64 means a size of 128 pixels; divided by the sprite's width of 64 it scales all
        // axes by 2, while pixelSize and unitSize keep the unscaled measures. An x of 16 pixels is
        // 16 / 32 = 0.5 units.
        sized.radius = 64f;
        sized.x = 16f;

        Assert.Equal(new Vector2(64f, 32f), sized.pixelSize);
        Assert.Equal(new Vector2(2f, 1f), sized.unitSize);
        Assert.Equal(new Vector3(2f), go.Transform.LocalScale);
        Assert.Equal(128f, sized.size);
        Assert.Equal(0.5f, go.Transform.LocalPosition.X, 5);
        Assert.Equal(16f, sized.x, 4);
    }
}
