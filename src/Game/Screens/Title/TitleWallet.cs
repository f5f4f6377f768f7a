/*
 * Builds two icon-and-number pills and keeps their numbers equal to the saved coin and hint counts
 * while the component is enabled. Create lays out the pills with empty labels, and Refresh fills
 * them from UserStorage, on enable and again at a coin or hint change event. The event is only a
 * signal: the numbers themselves come from storage.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Screens.Title;

/// <summary>The player's coins and hints side by side, each following its saved count while shown.</summary>
public sealed class TitleWallet : Component
{
    public UiLabel lblCoin { get; private set; } = null!;

    public UiLabel lblHint { get; private set; } = null!;

    /// <summary>A coin and a hint icon, each with its count on a soft pill.</summary>
    public static TitleWallet Create(Transform parent, Vector2 at, int depth)
    {
        var root = UiParts.Group(parent, "Wallet", at);
        var wallet = root.AddComponent<TitleWallet>();
        // The two offsets are 170 apart and each pill is 160 wide, which leaves a gap of 10
        // between them.
        wallet.lblCoin = Count(root.Transform, "Coin", "UI/Icon/Coin", new Vector2(-85f, 0f), depth);
        wallet.lblHint = Count(root.Transform, "Hint", "UI/Icon/Hint", new Vector2(85f, 0f), depth);
        return wallet;
    }

    protected override void OnEnable()
    {
        // Changes made while disabled do not reach the handler, so the labels are read afresh here
        // before listening resumes.
        Refresh();
        EventBus.Subscribe<GameEventType>(OnGameEvent_NoParam);
    }

    protected override void OnDisable() => EventBus.Unsubscribe<GameEventType>(OnGameEvent_NoParam);

    private static UiLabel Count(Transform parent, string name, string icon, Vector2 at, int depth)
    {
        var back = UiParts.Sliced(parent, name, "UI/PanelInner", at, new Vector2(160f, 64f), depth);
        UiParts.Sprite(back.Transform, "Icon", icon, new Vector2(-58f, 0f), new Vector2(56f, 56f), depth + 1);
        return UiParts.Label(back.Transform, "Count", string.Empty, new Vector2(18f, 0f), new Vector2(104f, 48f), 34, depth + 1, header: true);
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e is GameEventType.ChangeCoinCount or GameEventType.ChangeHintCount)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        lblCoin.Text = UserStorage.Coin.ToString(CultureInfo.InvariantCulture);
        lblHint.Text = UserStorage.Hint.ToString(CultureInfo.InvariantCulture);
    }
}
