/*
 * Builds a round stage button once, then redraws it as its list row is recycled. Create makes and
 * places the parts and hooks up the click; Set reads the current pack from GlobalData and the
 * stage's record from the tables, then switches the parts on or off. StageScrollViewItem makes
 * five buttons per row and calls Set whenever the row takes a new record. Set therefore writes
 * both the on and the off state of what it changes, or a reused button would keep the previous
 * stage's look. A click relies on the id and lock state left by the last Set.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Game.Screens.Lists;
using Game.Views.Ui;

/// <summary>
/// One stage of the grid: its number, earned stars, the lock, a gift mark while a first-clear reward waits, and a
/// pulsing mark on a stage that is open and not cleared yet. A click on an open stage starts it; a locked one does
/// nothing.
/// </summary>
public sealed class StageButton : Component
{
    public const float Size = 116f;

    public UiLabel lblStage { get; private set; } = null!;

    public UiButton btnSelect { get; private set; } = null!;

    public GameObject lockObj { get; private set; } = null!;

    public GameObject unLockObj { get; private set; } = null!;

    public List<GameObject> stars { get; } = [];

    public GameObject clearObj { get; private set; } = null!;

    public GameObject rewardMark { get; private set; } = null!;

    public GameObject starSlots { get; private set; } = null!;

    public TweenScale tweenForRecentStage { get; private set; } = null!;

    public GameObject markForRecentStage { get; private set; } = null!;

    /// <summary>
    /// Stays -1 until the first Set, then holds the stage that a click starts.
    /// </summary>
    public int id { get; private set; } = -1;

    public bool isClear { get; private set; }

    public bool isLock { get; private set; }

    public static StageButton Create(Transform parent, string name, Vector2 at)
    {
        var back = UiParts.Sprite(parent, name, "UI/Button/Round_Sky", at, new Vector2(Size, Size), 1);
        // Lets a drag that begins on the button scroll the list, as the row's clear catcher does
        // between the buttons.
        back.GameObject.AddComponent<UiDragScrollView>();
        var button = back.GameObject.AddComponent<StageButton>();
        button.btnSelect = back.GameObject.AddComponent<UiButton>();
        button.btnSelect.PressedScale = 0.94f;
        button.btnSelect.OnClick.Set(button.OnClick);
        var t = back.Transform;

        button.unLockObj = UiParts.Group(t, "Unlock");
        // The number sits under unLockObj, so hiding that group for a locked stage hides the
        // number with it.
        button.lblStage = UiParts.Label(button.unLockObj.Transform, "Number", string.Empty, new Vector2(0f, 10f), new Vector2(90f, 52f), 44, 3, header: true);
        button.lblStage.Color = Color.White;
        button.lblStage.Effect = UiLabelEffect.Shadow;
        button.lblStage.EffectColor = GamePalette.Cocoa.WithAlpha(0.35f);

        button.lockObj = UiParts.Group(t, "Lock");
        UiParts.Sprite(button.lockObj.Transform, "Grey", "UI/Button/Round_Grey", Vector2.Zero, new Vector2(Size, Size), 2);
        UiParts.Sprite(button.lockObj.Transform, "Icon", "UI/Icon/Lock", new Vector2(0f, 6f), new Vector2(56f, 56f), 3);

        button.starSlots = UiParts.Group(t, "StarSlots");
        button.clearObj = UiParts.Group(t, "Clear");
        for (var i = 0; i < 3; i++)
        {
            // Spreads three stars around the centre with the middle one lower: i = 0, 1, 2 gives
            // (-30, -32), (0, -38), (30, -32). A slot and its star share one spot, with the star
            // one depth higher.
            var x = (i - 1) * 30f;
            var y = i == 1 ? -38f : -32f;
            UiParts.Sprite(button.starSlots.Transform, $"Slot{i}", "UI/Icon/StarEmpty", new Vector2(x, y), new Vector2(32f, 32f), 4);
            button.stars.Add(UiParts.Sprite(button.clearObj.Transform, $"Star{i}", "UI/Icon/StarFull", new Vector2(x, y), new Vector2(32f, 32f), 5).GameObject);
        }

        button.rewardMark = UiParts.Sprite(t, "Reward", "UI/Gift/Gift_Gold_Closed", new Vector2(42f, 42f), new Vector2(44f, 44f), 6).GameObject;
        button.markForRecentStage = UiParts.Sprite(t, "Recent", "UI/Icon/Paw", new Vector2(-42f, 42f), new Vector2(38f, 38f), 6).GameObject;
        button.markForRecentStage.GetComponent<UiSprite>()!.Color = GamePalette.Coral;
        button.tweenForRecentStage = back.GameObject.AddComponent<TweenScale>();
        button.tweenForRecentStage.From = Vector3.One;
        button.tweenForRecentStage.To = new Vector3(1.06f, 1.06f, 1f);
        button.tweenForRecentStage.Duration = 0.6f;
        button.tweenForRecentStage.Style = UiTweenStyle.PingPong;
        button.tweenForRecentStage.Enabled = false;
        return button;
    }

    /// <summary>Draws stage <paramref name="id"/> of the current pack from its saved record.</summary>
    public void Set(int id)
    {
        // Read once, so the lookups below all refer to the same pack.
        var level = GlobalData.CurLevelID;
        this.id = id;
        isClear = TableStage.instance.IsCleared(level, id);
        isLock = TableStage.instance.IsLocked(level, id);
        lblStage.Text = CountText.Of(id);

        var starNum = TableStage.instance.GetStarNum(level, id);
        for (var i = 0; i < stars.Count; i++)
        {
            // Fills from the left: with starNum 2, stars 0 and 1 show while star 2 is hidden,
            // leaving its empty slot visible.
            stars[i].SetActive(i < starNum);
        }

        lockObj.SetActive(isLock);
        unLockObj.SetActive(!isLock);
        // A locked stage can carry the mark too, since only clearing and a zero reward rule it
        // out.
        rewardMark.SetActive(!isClear && TablePuzzle.instance.GetRewardNum(TableLevelPack.instance.GetLevelPack(level), id) != 0);
        if (isLock || isClear)
        {
            // The pulse moves the scale between 1 and 1.06, so a button reused in mid-pulse would
            // keep an odd size without this reset.
            Transform.LocalScale = Vector3.One;
            tweenForRecentStage.Enabled = false;
            markForRecentStage.SetActive(false);
        }
        else
        {
            tweenForRecentStage.PlayForward();
            markForRecentStage.SetActive(true);
        }
    }

    /// <summary>Neither locked nor cleared.</summary>
    public bool IsRecentStage() => !isLock && !isClear;

    public void SetStarSlots()
    {
    }

    private void OnClick()
    {
        if (!lockObj.ActiveSelf)
        {
            GameManager.instance?.ChangeToGame(id);
        }
    }
}
