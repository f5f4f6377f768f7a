using System.Collections;
using System.Numerics;
using Engine;
using Engine.Routines;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Services;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The rewarded-video offer that slides in during play: after each counted stage start (every stage but the very
/// first one, and every daily puzzle) one of its items appears 0 to 10 seconds later, and the clear or the next start
/// takes it away. Only a watched video grants, through the reward popup; a failed one leaves the offer in place.
/// </summary>
public sealed class InGameRewardAdButton : Component
{
    public const int COUNT_FOR_SHOWING = 1;
    public const int SHOW_TIMING_MIN = 0;
    public const int SHOW_TIMING_MAX = 10;

    private Routine? doCoroutine;

    public List<Item> items { get; } = [];

    public int stagePlayCount { get; private set; }

    /// <summary>The offer is waiting for its delay to end.</summary>
    public bool isWaiting => doCoroutine is { IsDone: false };

    /// <summary>Builds two offers, one sliding in from each side above the board, and binds them.</summary>
    public static InGameRewardAdButton Create(Transform parent, int depth)
    {
        var root = UiParts.Group(parent, "InGameRewardAdButton");
        var offer = root.AddComponent<InGameRewardAdButton>();
        offer.items.Add(Item.Create(root.Transform, "ItemRight", new Vector2(520f, 390f), new Vector2(215f, 390f), 1f, depth));
        offer.items.Add(Item.Create(root.Transform, "ItemLeft", new Vector2(-520f, 390f), new Vector2(-215f, 390f), -1f, depth));
        offer.Init();
        offer.HideAll();
        return offer;
    }

    public void Init()
    {
        foreach (var item in items)
        {
            item.Init(OnClick_AD);
        }
    }

    protected override void OnEnable() => EventBus.Subscribe<GameEventType>(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe<GameEventType>(OnGameEvent);

    /// <summary>False only on the first stage of the first level pack.</summary>
    private static bool IsNoFirstStageOfBeginner()
    {
        if (GlobalData.CurLevelID != Constants.LEVEL_ID_BEGIN)
        {
            return true;
        }

        var first = TablePuzzle.instance.GetStartPuzzleID(TableLevelPack.instance.GetLevelPack(GlobalData.CurLevelID));
        return GlobalData.CurPuzzleID != first;
    }

    private static int GetShowTiming() => MathUtil.GetRandom(SHOW_TIMING_MIN, SHOW_TIMING_MAX + 1);

    private void OnGameEvent(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.ClearLevel:
                HideAll();
                StopWaiting();
                break;
            case GameEventType.CreatePuzzle:
                if (GlobalData.CurLevelID == Constants.LEVEL_ID_DAILY || IsNoFirstStageOfBeginner())
                {
                    stagePlayCount++;
                }

                HideAll();
                StopWaiting();
                if (stagePlayCount >= COUNT_FOR_SHOWING)
                {
                    ShowRewardButton();
                }

                break;
        }
    }

    private void ShowRewardButton() => doCoroutine = StartRoutine(DoAfterDelay(GetShowTiming()));

    private IEnumerator DoAfterDelay(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (items.Count > 0)
        {
            items[MathUtil.GetRandom(0, items.Count)].Show();
        }

        stagePlayCount = 0;
    }

    private void StopWaiting()
    {
        StopRoutine(doCoroutine);
        doCoroutine = null;
    }

    private void HideAll()
    {
        foreach (var item in items)
        {
            item.Hide();
        }
    }

    /// <summary>Asks for the video; only a watched one hides the offer and grants through the reward popup.</summary>
    private void OnClick_AD(PuzzleRewardType type) =>
        RewardVideoOffer.Show(RewardVideoOffer.Placement("ingame_{0}", type), null, () =>
        {
            HideAll();
            if (GameManager.instance is { } manager && manager.OpenPopup(PopupType.hintStageReward) is PanelHintStageReward panel)
            {
                panel.Set(type, manager.GetRewardNumRandomly(type), PanelHintStageReward.Mode.Bonus);
            }
        });

    /// <summary>One offer: its slide-in, its video button, the cat pictures it picks from and the tinted fills.</summary>
    public sealed class Item
    {
        private static readonly Color[] Tints = [GamePalette.Coral, GamePalette.Mint, GamePalette.Sky, GamePalette.Sunflower];

        private static readonly string[] Cats = ["Cat/Cat_001/Head", "Cat/Cat_006/Head", "Cat/Cat_012/Head"];

        public TweenPosition? tweenPos { get; set; }

        public RewardAdButton? btn { get; set; }

        public List<GameObject> characters { get; } = [];

        public List<UiSprite> fills { get; } = [];

        public List<Color> colors { get; } = [];

        public List<UiTweener> tweenFills { get; } = [];

        /// <summary>
        /// The video offer in a tinted rim with a cat peeking over its outer end (<paramref name="side"/> 1 right,
        /// -1 left), sliding from <paramref name="from"/> to <paramref name="to"/>.
        /// </summary>
        public static Item Create(Transform parent, string name, Vector2 from, Vector2 to, float side, int depth)
        {
            var button = RewardAdButton.Create(parent, name, to, withCountdown: false, depth + 2);
            button.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            var item = new Item { btn = button };
            var bubble = UiParts.Sliced(button.Transform, "Fill", "UI/Button/Pill_Grey", new Vector2(0f, -2f), new Vector2(332f, 142f), depth);
            item.fills.Add(bubble);
            var pulse = bubble.GameObject.AddComponent<TweenScale>();
            pulse.From = Vector3.One;
            pulse.To = new Vector3(1.04f, 1.04f, 1f);
            pulse.Duration = 0.6f;
            pulse.Style = UiTweenStyle.PingPong;
            pulse.Enabled = false;
            item.tweenFills.Add(pulse);
            foreach (var (cat, i) in Cats.Select((c, i) => (c, i)))
            {
                var picture = UiParts.Sprite(button.Transform, "Character" + i, cat, new Vector2(side * 96f, 84f), new Vector2(110f, 68f), depth + 1);
                item.characters.Add(picture.GameObject);
            }

            item.colors.AddRange(Tints);
            var slide = button.GameObject.AddComponent<TweenPosition>();
            slide.From = new Vector3(from, 0f);
            slide.To = new Vector3(to, 0f);
            slide.Duration = 0.35f;
            slide.Method = Ease.OutBack;
            slide.Enabled = false;
            item.tweenPos = slide;
            return item;
        }

        public void Init(Action<PuzzleRewardType> _onClick) => btn?.Init(PuzzleRewardType.Random, _onClick);

        /// <summary>A fresh offer type, one cat and one tint picked at random, and the slide in from the side.</summary>
        public void Show()
        {
            if (btn is null)
            {
                return;
            }

            btn.SetRewardType(PuzzleRewardType.Random);
            btn.GameObject.SetActive(true);
            foreach (var character in characters)
            {
                character.SetActive(false);
            }

            if (characters.Count > 0)
            {
                characters[MathUtil.GetRandom(0, characters.Count)].SetActive(true);
            }

            if (colors.Count > 0)
            {
                var tint = colors[MathUtil.GetRandom(0, colors.Count)];
                foreach (var fill in fills)
                {
                    fill.Color = tint;
                }
            }

            if (tweenPos is not null)
            {
                tweenPos.Value = tweenPos.From;
                tweenPos.ResetToBeginning();
                tweenPos.PlayForward();
            }

            foreach (var tween in tweenFills)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }

        public void Hide()
        {
            btn?.GameObject.SetActive(false);
            if (tweenPos is not null)
            {
                tweenPos.Enabled = false;
            }
        }
    }
}
