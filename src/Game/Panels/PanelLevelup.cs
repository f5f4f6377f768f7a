/*
 * Builds and runs the popup that pays for a cat's next level. Create lays out the card, portrait
 * and level badge and registers two badge clips. Init then wires the button, the portrait view and
 * the clip player, and Set makes the grant, writes it to UserStorage and shows the result. The
 * clip player is null until Init has run, so OnEnable plays the entrance only after that;
 * OnFinishOpening moves on to the looping pulse.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.UI;
using Game.Panels;
using Game.Views.Ui;
using Zelbo;

/// <summary>
/// A cat's level-up: at <c>Set</c> the cat rises one level for the friendship that level costs, and its portrait
/// and new level show; OK closes the screen. A second <c>Set</c> in one opening grants nothing.
/// </summary>
public sealed class PanelLevelup : RewardScreen
{
    public const string CAT_ANI_1 = "LAniCatClick_down2";
    public const string CAT_ANI_2 = "LAniCatIdle_downIdle";
    public const string ActEnter = "AniPanelLevelupAct_0";
    public const string ActStand = "AniPanelLevelupAct";

    public UiButton? btnClose { get; set; }

    public UiLabel? lblLevel { get; set; }

    public CatProfileView? catProfileView { get; set; }

    public Transform? catProfilePivot { get; set; }

    /// <summary>The popup's own clip player.</summary>
    public AnimationPlayer? anim { get; private set; }

    /// <summary>
    /// Stays -1 until a Set call gets its grant.
    /// </summary>
    public int catID { get; private set; } = -1;

    public static PanelLevelup Create(Transform parent)
    {
        var root = new GameObject("PanelLevelup", parent);
        var card = UiParts.Card(root.Transform, "Step_LevelUp", 680f);
        PopupMotion.FadeIn(card.Panel.GameObject);
        var panel = root.AddComponent<PanelLevelup>();
        (panel.catProfileView, panel.catProfilePivot) = Portrait(root, card, new Vector2(0f, 60f), new Vector2(440f, 280f));
        var badge = UiParts.Sliced(card.Card.Transform, "Badge", UiParts.Ribbon, new Vector2(0f, -140f), new Vector2(280f, 84f), 3);
        panel.lblLevel = UiParts.Label(badge.Transform, "Level", string.Empty, new Vector2(0f, 4f), new Vector2(220f, 56f), 44, 4, header: true);
        panel.lblLevel.Color = Engine.Color.White;
        panel.lblLevel.Effect = UiLabelEffect.Shadow;
        panel.lblLevel.EffectColor = GamePalette.Cocoa.WithAlpha(0.35f);
        // The badge must already hang under root here, because the clips address it by its path
        // from there.
        Acts(root, badge.GameObject);
        panel.btnClose = DialogParts.ButtonRow(card, ("BtnOK", PillColor.Mint, "Button_Ok"))[0];
        return panel;
    }

    public override void Init(PopupType popupType)
    {
        base.Init(popupType);
        btnClose?.OnClick.Set(OnClick_OK);
        if (catProfilePivot is not null)
        {
            catProfileView?.Init(catProfilePivot);
        }

        anim = GameObject.GetOrAddComponent<AnimationPlayer>();
    }

    public void Set(int catID, int conditionValue)
    {
        // A refused grant returns before storage is touched, so a repeated call neither raises the
        // level nor takes friendship again.
        if (!TakeGrant($"cat {catID}"))
        {
            return;
        }

        this.catID = catID;
        if (catProfileView is { } view)
        {
            view.CreateCat(catID);
            view.CreateCushion(UserStorage.GetCatCushion(catID));
            view.SetWrapMode(CAT_ANI_1, WrapMode.Once);
            view.SetWrapMode(CAT_ANI_2, WrapMode.Loop);
            // The first clip plays once and its callback starts the second, which loops until
            // something else is played.
            view.PlayAni(CAT_ANI_1, () => view.PlayAni(CAT_ANI_2));
            foreach (var item in UserStorage.GetCatItems(catID))
            {
                view.CreateItem(item);
            }
        }

        // The level rises before the label is filled, since the label text is looked up by cat id
        // alone and has to find the new level.
        UserStorage.LevelUpCat(catID);
        UserStorage.MinusCatFriendShip(catID, conditionValue);
        if (lblLevel is not null)
        {
            lblLevel.Text = GameManager.instance?.GetString_CatLevel(catID) ?? string.Empty;
        }
    }

    public override void OnFinishOpening()
    {
        base.OnFinishOpening();
        anim?.Play(ActStand, true, static () => { });
    }

    public void OnClick_OK() => this.CloseSelf();

    protected override void OnEnable() => anim?.Play(ActEnter, true, static () => { });

    /// <summary>The entrance (the level badge pops in) and the standing act (it pulses gently).</summary>
    private static void Acts(GameObject root, GameObject badge)
    {
        var clips = root.AddComponent<ClipAnimation>();
        var enter = new AnimationClip(ActEnter) { WrapMode = WrapMode.Once };
        // The badge stays at scale 0 until 0.2 s, overshoots to 1.2 at 0.38 s and settles at 1 at
        // 0.5 s.
        enter.Add(new VectorTrack(PathOf(root, badge), TrackProperty.Scale, K(0f, 0f), K(0.2f, 0f), K(0.38f, 1.2f), K(0.5f, 1f)));
        var stand = new AnimationClip(ActStand) { WrapMode = WrapMode.Loop };
        // Starts and ends at scale 1, which matches the end of the entrance and lets the 1.2 s
        // loop repeat without a jump.
        stand.Add(new VectorTrack(PathOf(root, badge), TrackProperty.Scale, K(0f, 1f), K(0.6f, 1.06f), K(1.2f, 1f)));
        clips.AddClip(enter);
        clips.AddClip(stand);
    }

    /// <summary>
    /// Cuts the root's path and one separator off the child's: with a root path of 10 characters
    /// the result starts at index 11. The child must lie below root; passing root itself would
    /// throw.
    /// </summary>
    private static string PathOf(GameObject root, GameObject child) => child.Transform.Path[(root.Transform.Path.Length + 1)..];

    /// <summary>
    /// Scales x and y alike and leaves z at 1.
    /// </summary>
    private static Keyframe K(float t, float s) => new(t, new Vector3(s, s, 1f));
}
