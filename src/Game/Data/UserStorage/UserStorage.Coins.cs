using Zelbo;

/// <summary>Coins with the decoration guide, hints and the advert values.</summary>
public static partial class UserStorage
{
    private const string KeyDecoGuideVisible = "_INVEN_DECO_GUIDE_VISIBLE";
    private const string KeyDecoGuideLevel = "_INVEN_DECO_GUIDE_LEVEL";

    /// <summary>On change: announced first, then the decoration guide follows the new total.</summary>
    public static int Coin
    {
        get => CheckedPrefs.GetInt(Constants.KEY_COIN, 0);
        set
        {
            var old = Coin;
            if (value == old)
            {
                return;
            }

            CheckedPrefs.SetInt(Constants.KEY_COIN, value);
            CoinChanged(old, value);
        }
    }

    /// <summary>The new-decoration marker: some unowned item is within reach of the coins.</summary>
    public static bool DecoGuideVisible
    {
        get => CheckedPrefs.GetBool(KeyDecoGuideVisible, false);
        set => CheckedPrefs.SetBool(KeyDecoGuideVisible, value);
    }

    public static int Hint
    {
        get => CheckedPrefs.GetInt(Constants.KEY_HINT, 0);
        set
        {
            if (ChangeInt(Constants.KEY_HINT, 0, value))
            {
                Announce(GameEventType.ChangeHintCount);
            }
        }
    }

    /// <summary>The first coin advert, which pays a fixed amount, has been watched.</summary>
    public static bool AdCoinFirst
    {
        get => CheckedPrefs.GetBool(Constants.KEY_AD_COIN_FIRST, false);
        set => CheckedPrefs.SetBool(Constants.KEY_AD_COIN_FIRST, value);
    }

    /// <summary>Coin adverts left today.</summary>
    public static int AdCountForCoin
    {
        get => CheckedPrefs.GetInt(Constants.KEY_AD_COUNT_FOR_COIN, AD_MAX_COUNT_FOR_COIN);
        set => CheckedPrefs.SetInt(Constants.KEY_AD_COUNT_FOR_COIN, value);
    }

    /// <summary>Time stamp of the last advert shown; -1 for none.</summary>
    public static int AdWatchTimeStamp
    {
        get => CheckedPrefs.GetInt("AdWatchTimeT", -1);
        set => CheckedPrefs.SetInt("AdWatchTimeT", value);
    }

    /// <summary>Seconds since the last advert; -1 when none was shown.</summary>
    public static int PassedSecAfterWatchAD => AdWatchTimeStamp < 0 ? -1 : TimeUtil.GetTimeStamp() - AdWatchTimeStamp;

    /// <summary>Time stamp of the title screen's video reward; -1 for none. On change.</summary>
    public static int RewardedTimeStampFromTitle
    {
        get => CheckedPrefs.GetInt("RTFromTitleT", -1);
        set
        {
            if (ChangeInt("RTFromTitleT", -1, value))
            {
                Announce(GameEventType.ChangeRewardedTimeFromTitle);
            }
        }
    }

    /// <summary>Adverts and promotion off. On change.</summary>
    public static bool NoAds
    {
        get => CheckedPrefs.GetBool("User.NoAds", false);
        set
        {
            if (ChangeBool("User.NoAds", false, value))
            {
                Announce(GameEventType.ChangeNoAds);
            }
        }
    }

    private static void CoinChanged(int old, int value)
    {
        Announce(GameEventType.ChangeCoinCount);
        UpdateDecoGuide(old, value);
    }

    /// <summary>
    /// The guide level follows the coins (100, 300, 700); the guide shows when a new level is reached, or the coins rose
    /// while it showed, and some unowned item costs no more than the coins. Spending, or a rise that crosses no
    /// threshold while hidden, hides it.
    /// </summary>
    private static void UpdateDecoGuide(int old, int value)
    {
        var visible = DecoGuideVisible;
        var oldLevel = CheckedPrefs.GetInt(KeyDecoGuideLevel, 0);
        var level = value >= 700 ? 3 : value >= 300 ? 2 : value >= 100 ? 1 : 0;
        CheckedPrefs.SetInt(KeyDecoGuideLevel, level);
        DecoGuideVisible = (level > oldLevel || (value > old && visible)) && CountAffordableItems(value) > 0;
    }

    private static int CountAffordableItems(int coins)
    {
        var items = TableCatItem.instance;
        return items.GetItemIds_Sticker().Concat(items.GetItemIds_Prop()).Count(id => !HasItem(id) && items.GetObtainValue(id) <= coins);
    }
}
