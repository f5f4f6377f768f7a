/*
 * Shows the attendance cycle as a grid of day tiles and hands out the day's reward and its video
 * bonus. Create builds a tile for each configured day; Init wires the buttons; Open works out
 * today's index from the stored play days and then refreshes tiles and buttons from the flags in
 * UserStorage. Both rewards go through HandleReward, whose result decides whether the taken flag
 * is stored, and whose end callback redraws the affected parts when the reward popup closes.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Services;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// The day's attendance: the days of the cycle with today's marked, one reward a day taken through the attendance
/// reward popup, and a coin bonus for a watched video. Each taken flag is stored the moment its reward is granted, so
/// a quit before the reward popup closes never lets the same reward be taken again. It can be closed only once
/// today's reward is taken.
/// </summary>
public sealed class PanelAttendance : PopupBase
{
    public const string Placement = "attend";

    private const int Columns = 4;
    private static readonly Vector2 TileSize = new(124f, 150f);

    /// <summary>One day of the cycle: its marks and what it gives.</summary>
    public sealed class Day
    {
        /// <summary>
        /// Overlay with the check mark, shown once the day counts as taken.
        /// </summary>
        public GameObject? received { get; set; }

        public GameObject? current { get; set; }

        public PuzzleRewardType rewardType { get; set; }

        public int rewardCount { get; set; }

        /// <summary>
        /// Added to the video bonus only; the kind granted with it comes from the video button, not
        /// from rewardType.
        /// </summary>
        public int adRewardCount { get; set; }
    }

    public List<Day> dayInfos { get; } = [];

    public UiButton? btnClose { get; set; }

    public UiButton? btnGetOn { get; set; }

    public GameObject? btnGetOff { get; set; }

    public RewardAdButton? btnReward { get; set; }

    public GameObject? btnRewardReceived { get; set; }

    public UiLabel? lblAdRewardCount { get; set; }

    /// <summary>
    /// Zero-based index into dayInfos, set by Open; 0 until then.
    /// </summary>
    public int curDayIndex { get; private set; }

    /// <summary>
    /// Needs at least one entry in dayInfos, which Create ensures even for empty settings.
    /// </summary>
    private Day Today => dayInfos[curDayIndex];

    /// <summary>Builds the card with one tile per day of <see cref="AttendanceDays"/> (one default day when the settings hold none).</summary>
    public static PanelAttendance Create(Transform parent)
    {
        var root = new GameObject("PanelAttendance", parent);
        var card = UiParts.Card(root.Transform, "Step_Attendance", 900f, 640f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelAttendance>();
        var content = card.Card.Transform;
        var days = AttendanceDays.instance.days;
        // Without a day, Today would index an empty list and throw as soon as Open refreshes the
        // video button.
        if (days.Count == 0)
        {
            Log.Error("[PanelAttendance] Create:: the attendance settings hold no day; one default day is used");
            days = [new AttendanceDays.AttendanceDay()];
        }

        for (var i = 0; i < days.Count; i++)
        {
            panel.dayInfos.Add(Tile(content, i, days.Count, days[i]));
        }

        panel.btnClose = DialogParts.CloseButton(card);
        var row = card.ButtonRow;
        // Lies at the same place as the grey BtnGetOff below; SetGetButton shows one of the two.
        panel.btnGetOn = UiParts.Pill(content, "BtnGet", PillColor.Mint, "Reward_Take", new Vector2(0f, row + 150f), new Vector2(300f, 100f), 2, static () => { });
        var off = UiParts.Sliced(content, "BtnGetOff", "UI/Button/Pill_Grey", new Vector2(0f, row + 150f), new Vector2(300f, 100f), 2);
        var offCaption = UiParts.Label(off.Transform, "Label", "Reward_Taken", new Vector2(0f, 4f), new Vector2(250f, 60f), 40, 3, header: true);
        offCaption.Color = Color.White;
        panel.btnGetOff = off.GameObject;

        panel.btnReward = RewardAdButton.Create(content, "BtnReward", new Vector2(0f, row + 20f), withCountdown: false, depth: 2);
        // The label belongs to the video button itself, so it hides along with it; SetAdButton
        // writes the amount.
        panel.lblAdRewardCount = panel.btnReward.lblCoinCount;
        var done = UiParts.Sliced(content, "RewardReceived", UiParts.InnerFrame, new Vector2(0f, row + 20f), new Vector2(300f, 100f), 2);
        UiParts.Sprite(done.Transform, "Check", "UI/Icon/Check", new Vector2(-100f, 0f), new Vector2(56f, 56f), 3);
        UiParts.Label(done.Transform, "Label", "Reward_Taken", new Vector2(30f, 2f), new Vector2(180f, 60f), 36, 3, header: true);
        panel.btnRewardReceived = done.GameObject;
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_Close);
        btnGetOn?.OnClick.Set(OnClick_Get);
        // Coin is the kind that comes back to OnClick_AD and is then granted.
        btnReward?.Init(PuzzleRewardType.Coin, OnClick_AD);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // Has to come before the three refreshes, which read curDayIndex directly or through
        // Today.
        curDayIndex = DayIndex(UserStorage.PlayDays, dayInfos.Count);
        SetDays();
        SetGetButton();
        SetAdButton();
    }

    /// <summary>Only once today's reward is taken.</summary>
    public override bool CanClose() => btnClose?.GameObject.ActiveSelf ?? false;

    /// <summary>The cycle's day of play day <paramref name="playDays"/> (1-based): day 1 again after the last.</summary>
    public static int DayIndex(int playDays, int dayCount)
    {
        if (dayCount <= 0)
        {
            return 0;
        }

        // In a cycle of 7, play day 7 gives index 6 and play day 8 gives 0 again.
        var index = (playDays - 1) % dayCount;
        // The C# remainder keeps the sign of the dividend: play day 0 gives -1, which becomes 6 in
        // a cycle of 7.
        return index < 0 ? index + dayCount : index;
    }

    /// <summary>Today's reward, once.</summary>
    public void OnClick_Get()
    {
        if (UserStorage.AttendanceReward)
        {
            return;
        }

        // The callback runs when the reward popup closes, after the flag below is stored, so the
        // redraw shows the day as taken. If the grant returns false the flag stays unset and the
        // player can press again.
        if (HandleReward(Today.rewardType, Today.rewardCount, () =>
            {
                SetDays();
                SetGetButton();
            }))
        {
            UserStorage.AttendanceReward = true;
        }
    }

    /// <summary>Today's video bonus of coins, once, for a watched video.</summary>
    public void OnClick_AD(PuzzleRewardType kind)
    {
        if (UserStorage.AttendanceAdReward)
        {
            return;
        }

        RewardVideoOffer.Show(Placement, null, () =>
        {
            // The flag is checked again because it may have been set between the press and the end
            // of the video; the bonus is then not granted twice.
            if (!UserStorage.AttendanceAdReward && HandleReward(kind, Today.adRewardCount, SetAdButton))
            {
                UserStorage.AttendanceAdReward = true;
            }
        });
    }

    public void OnClick_Close() => this.CloseSelf();

    /// <summary>
    /// Grants <paramref name="count"/> of <paramref name="kind"/> through the attendance reward popup, which runs
    /// <paramref name="onEnd"/> when it closes; false (nothing granted) when that popup is already open.
    /// </summary>
    public bool HandleReward(PuzzleRewardType kind, int count, Action onEnd)
    {
        // Both the daily reward and the video bonus pass here, so either one clears this flag.
        UserStorage.Attendance = false;
        return PanelHintStageReward.Grant(kind, count, PanelHintStageReward.GiftBoxType.Normal, onEnd, PopupType.attendanceReward);
    }

    private static Day Tile(Transform content, int index, int count, AttendanceDays.AttendanceDay data)
    {
        // Division rounded up: 7 days in 4 columns give (7 + 3) / 4 = 2 rows.
        var rows = (count + Columns - 1) / Columns;
        var row = index / Columns;
        // The last row may be shorter: with 7 days it holds 7 - 4 = 3 tiles.
        var inRow = row == rows - 1 ? count - (row * Columns) : Columns;
        // Centres each row on x = 0 with a step of 124 + 14 = 138: a full row starts at -1.5 * 138
        // = -207, a row of three at -138.
        var x = ((index % Columns) - ((inRow - 1) / 2f)) * (TileSize.X + 14f);
        var y = 250f - (row * (TileSize.Y + 16f));
        var tile = UiParts.Sliced(content, $"Day_{index + 1}", "UI/Attendance/Day", new Vector2(x, y), TileSize, 2);
        var caption = UiParts.Label(tile.Transform, "Caption", string.Empty, new Vector2(0f, 50f), new Vector2(110f, 36f), 26, 4, header: true);
        caption.Text = string.Format(CultureInfo.InvariantCulture, Engine.Text.Localization.Get("Attendance_Day"), index + 1);
        // Any kind other than Hint gets the coin icon.
        var icon = data.rewardType == PuzzleRewardType.Hint ? "UI/Icon/Hint" : "UI/Icon/Coin";
        UiParts.Sprite(tile.Transform, "Icon", icon, new Vector2(0f, -2f), new Vector2(62f, 62f), 4);
        var amount = UiParts.Label(tile.Transform, "Amount", string.Empty, new Vector2(0f, -50f), new Vector2(110f, 36f), 28, 4, header: true);
        amount.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", data.rewardCount);
        var current = UiParts.Sliced(tile.Transform, "Current", "UI/Attendance/Day_Today", Vector2.Zero, TileSize, 3);
        // Depth 5 puts the overlay above the icon and texts at 4, while the today frame at 3 stays
        // beneath them.
        var received = UiParts.Sliced(tile.Transform, "Received", "UI/Attendance/Day_Done", Vector2.Zero, TileSize, 5);
        UiParts.Sprite(received.Transform, "Check", "UI/Icon/Check", Vector2.Zero, new Vector2(72f, 72f), 6);
        return new Day
        {
            received = received.GameObject,
            current = current.GameObject,
            rewardType = data.rewardType,
            rewardCount = data.rewardCount,
            adRewardCount = data.adRewardCount,
        };
    }

    private void SetDays()
    {
        for (var i = 0; i < dayInfos.Count; i++)
        {
            var day = dayInfos[i];
            // Days before today count as taken by position alone, whether or not their reward was
            // collected; only today depends on the stored flag. With index 2, tiles 0 and 1 are
            // marked and tile 3 onwards is not.
            var taken = i < curDayIndex || (i == curDayIndex && UserStorage.AttendanceReward);
            day.received?.SetActive(taken);
            day.current?.SetActive(i == curDayIndex && !taken);
        }
    }

    private void SetGetButton()
    {
        var taken = UserStorage.AttendanceReward;
        btnGetOn?.GameObject.SetActive(!taken);
        btnGetOff?.SetActive(taken);
        // CanClose reads this button's active state, so this line also decides whether the popup
        // may be closed at all.
        btnClose?.GameObject.SetActive(taken);
    }

    private void SetAdButton()
    {
        var taken = UserStorage.AttendanceAdReward;
        btnReward?.GameObject.SetActive(!taken);
        btnRewardReceived?.SetActive(taken);
        if (lblAdRewardCount is not null)
        {
            // Groups thousands by the current culture: 1500 reads "+1,500" in English.
            lblAdRewardCount.Text = string.Format(CultureInfo.CurrentCulture, "+{0:#,0}", Today.adRewardCount);
        }
    }
}
