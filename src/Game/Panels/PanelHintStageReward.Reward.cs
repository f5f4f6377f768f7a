using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Zelbo;

/// <summary>The reward popup's flying icons.</summary>
public sealed partial class PanelHintStageReward
{
    /// <summary>
    /// One flying icon: it grows out of the middle to its own place, then flies into the counter and shrinks away,
    /// calling back when it has arrived. Its root needs two position and two scale tweeners and the pictures "Hint"
    /// and "Coin"; a missing tweener leaves that part of the flight out.
    /// </summary>
    public sealed class Reward
    {
        public Reward(GameObject root, Transform endTarget, Action onActEnd)
        {
            this.root = root;
            hint = root.Transform.Find("Hint")?.GameObject;
            coin = root.Transform.Find("Coin")?.GameObject;
            hint?.SetActive(false);
            coin?.SetActive(false);
            var moves = root.GetComponents<TweenPosition>().ToArray();
            var scales = root.GetComponents<TweenScale>().ToArray();
            tweenStart = moves.ElementAtOrDefault(0);
            tweenEnd = moves.ElementAtOrDefault(1);
            tweenStartScale = scales.ElementAtOrDefault(0);
            tweenEndScale = scales.ElementAtOrDefault(1);
            var home = root.Transform.LocalPosition;
            var firstDelay = tweenStart?.Delay ?? 0f;
            var firstDuration = tweenStart?.Duration ?? 0f;
            if (tweenStart is not null)
            {
                tweenStart.From = Vector3.Zero;
                tweenStart.To = home;
            }

            if (tweenStartScale is not null)
            {
                tweenStartScale.From = Vector3.Zero;
                tweenStartScale.To = Vector3.One;
                tweenStartScale.Delay = firstDelay;
                tweenStartScale.Duration = firstDuration;
            }

            if (tweenEnd is not null)
            {
                tweenEnd.From = home;
                tweenEnd.To = endTarget.LocalPosition;
                tweenEnd.Delay = firstDelay + firstDuration;
            }

            if (tweenEndScale is not null)
            {
                tweenEndScale.From = Vector3.One;
                tweenEndScale.To = Vector3.Zero;
                tweenEndScale.Delay = tweenEnd?.Delay ?? firstDelay + firstDuration;
                tweenEndScale.Duration = tweenEnd?.Duration ?? 0f;
                tweenEndScale.SetOnFinished(onActEnd);
            }

            foreach (var tweener in Tweeners)
            {
                tweener.Enabled = false;
            }
        }

        public GameObject root { get; }

        public GameObject? hint { get; }

        public GameObject? coin { get; }

        public TweenPosition? tweenStart { get; }

        public TweenPosition? tweenEnd { get; }

        public TweenScale? tweenStartScale { get; }

        public TweenScale? tweenEndScale { get; }

        private IEnumerable<UiTweener> Tweeners => new UiTweener?[] { tweenEnd, tweenEndScale, tweenStart, tweenStartScale }.OfType<UiTweener>();

        public void SetActive(bool active) => root.SetActive(active);

        /// <summary>Shows the kind's picture and starts the flight from the middle, at no size.</summary>
        public void Play(PuzzleRewardType type)
        {
            coin?.SetActive(type == PuzzleRewardType.Coin);
            hint?.SetActive(type == PuzzleRewardType.Hint);
            foreach (var tweener in Tweeners)
            {
                tweener.Enabled = false;
                tweener.ResetToBeginning();
                tweener.PlayForward();
            }

            root.Transform.LocalPosition = Vector3.Zero;
            root.Transform.LocalScale = Vector3.Zero;
        }

        /// <summary>Seconds from <see cref="Play"/> to the icon's arrival at the counter.</summary>
        public float GetTweenEndingTime() => tweenEnd is null ? 0f : tweenEnd.Delay + tweenEnd.Duration;
    }
}
