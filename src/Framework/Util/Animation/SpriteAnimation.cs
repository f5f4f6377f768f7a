using Engine.Scene;
using Engine.Timing;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Shows a list of sprites one after another on a sprite renderer, at a frame rate or at each frame's own duration,
/// looping or once. A frame of no length (or a negative one) is passed over at once; the animation stands still
/// only where its frames could never use up any time: no frame longer than zero, or a speed of zero or below.
/// </summary>
public sealed class SpriteAnimation : Component
{
    public SpriteRenderer? sprTarget;
    public int fps = 30;
    public bool useFrameDuration;
    public float speed = 1f;
    public bool useLoop = true;
    public bool playOnAwake = true;
    public List<SpriteAnimationInfo> frames = [];

    private float frameTime;
    private float deltaTime;
    private int idx;

    /// <summary>Raised each time the last frame is passed.</summary>
    public event Action? onComplete;

    public bool ready { get; private set; }

    public bool isPlaying { get; private set; }

    public bool hasSprite => sprTarget is not null && frames.Count > 0;

    public bool hasAnimation => sprTarget is not null && fps > 0 && frames.Count >= 2;

    public int totalFrames => frames.Count;

    public int frameIndex => idx;

    public bool loop
    {
        get => useLoop;
        set => useLoop = value;
    }

    public SpriteRenderer? target => sprTarget;

    public int framesPerSecond
    {
        get => fps;
        set
        {
            fps = value;
            frameTime = RateFrameTime;
        }
    }

    public float animationSpeed
    {
        get => speed;
        set
        {
            speed = value;
            frameTime = RateFrameTime;
            if (useFrameDuration && hasSprite)
            {
                frameTime = FrameDuration(idx);
            }
        }
    }

    public void Play()
    {
        Reset();
        isPlaying = true;
    }

    public void Stop() => isPlaying = false;

    public void Pause() => isPlaying = false;

    public void Resume() => isPlaying = true;

    /// <summary>Shows the first frame and stops there.</summary>
    public void Reset()
    {
        if (hasSprite)
        {
            Show(0);
            if (useFrameDuration)
            {
                frameTime = FrameDuration(0);
            }
        }

        deltaTime = 0f;
        idx = 0;
        isPlaying = false;
    }

    public void GotoAndStop(int frame)
    {
        if (hasSprite)
        {
            Show(frame);
        }

        deltaTime = 0f;
        idx = frame;
        isPlaying = false;
    }

    public void Show() => GameObject.ToggleActive(true);

    public void Hide() => GameObject.ToggleActive(false);

    /// <summary>Destroys the sprite object it draws on, or else its own object, and forgets the renderer and listeners.</summary>
    public void Dispose()
    {
        if (sprTarget?.GameObject.GetComponent<SpriteObject>() is { } spriteObject)
        {
            spriteObject.Dispose();
        }
        else
        {
            GameObject.Destroy(GameObject);
        }

        sprTarget = null;
        onComplete = null;
        ready = false;
    }

    protected override void Awake()
    {
        frameTime = useFrameDuration && hasAnimation ? FrameDuration(0) : RateFrameTime;
        if (playOnAwake)
        {
            Play();
        }
        else
        {
            isPlaying = false;
        }

        ready = true;
    }

    protected override void Update()
    {
        if (!hasAnimation || !isPlaying || !Advances)
        {
            return;
        }

        deltaTime += Time.DeltaTime;
        while (frameTime < deltaTime)
        {
            idx++;
            deltaTime -= frameTime;
            if (idx >= frames.Count)
            {
                idx = 0;
                isPlaying = useLoop;
                onComplete?.Invoke();
            }

            if (useFrameDuration && hasSprite)
            {
                frameTime = FrameDuration(idx);
            }

            if (!isPlaying)
            {
                return;
            }

            Show(idx);
        }
    }

    private float RateFrameTime => 1f / fps / speed;

    /// <summary>Whether a pass through the frames uses up time, so the frame loop of an update always ends.</summary>
    private bool Advances => speed > 0f && (useFrameDuration ? frames.Exists(f => f.duration > 0f) : float.IsFinite(RateFrameTime));

    private float FrameDuration(int index) => Math.Max(frames[index].duration, 0f) / speed;

    private void Show(int index) => sprTarget!.Sprite = frames[index].frame;
}
