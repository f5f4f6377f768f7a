using Zelbo;

/// <summary>Tutorials, the rating prompt and the developer options of the option panel.</summary>
public static partial class UserStorage
{
    public static bool HintTutorial
    {
        get => CheckedPrefs.GetBool(Constants.KEY_HINT_TUTORIAL, false);
        set => CheckedPrefs.SetBool(Constants.KEY_HINT_TUTORIAL, value);
    }

    public static bool CoinTutorial
    {
        get => CheckedPrefs.GetBool(Constants.KEY_COIN_TUTORIAL, false);
        set => CheckedPrefs.SetBool(Constants.KEY_COIN_TUTORIAL, value);
    }

    /// <summary>The player answered the rating prompt.</summary>
    public static bool Review
    {
        get => CheckedPrefs.GetBool(Constants.KEY_REVIEW, false);
        set => CheckedPrefs.SetBool(Constants.KEY_REVIEW, value);
    }

    public static int ReviewIndex
    {
        get => CheckedPrefs.GetInt("ReviewIndex", 1);
        set => CheckedPrefs.SetInt("ReviewIndex", value);
    }

    /// <summary>Developer option: every stage reads as open.</summary>
    public static bool AllStageOpen
    {
        get => CheckedPrefs.GetBool("AllStageOpen", false);
        set => CheckedPrefs.SetBool("AllStageOpen", value);
    }

    /// <summary>Developer option: every item reads as owned.</summary>
    public static bool AllItem
    {
        get => CheckedPrefs.GetBool("AllItem", false);
        set => CheckedPrefs.SetBool("AllItem", value);
    }

    /// <summary>Developer option shown by the option panel's toggle.</summary>
    public static bool AllCat
    {
        get => CheckedPrefs.GetBool("AllCat", false);
        set => CheckedPrefs.SetBool("AllCat", value);
    }

    /// <summary>Developer option: days added by the option panel's day button.</summary>
    public static int PlusDay
    {
        get => CheckedPrefs.GetInt("PlusDay", 0);
        set => CheckedPrefs.SetInt("PlusDay", value);
    }
}
