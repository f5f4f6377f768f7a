/*
 * Offers two kinds of member: constants, whose values are compiled into the code that uses them,
 * and properties, which work out their value at each read. The service, advert and address
 * properties go through the private Deployment property to DeploymentSettings.Current, which loads
 * the settings again once the packaged folder has changed; a caller that keeps a returned value
 * therefore keeps the earlier folder's one. The path properties only join a folder name to
 * Folders.Persistent and need no settings. The class itself holds no changing state and needs no
 * set-up call before its first use.
 */
using System.Text;
using Engine.Storage;

namespace Zelbo;

/// <summary>
/// The game's fixed vocabulary: saved-value keys, type words, level ids, reward and advert thresholds, achievement ids.
/// Values that differ per build (service keys, advert units, the cipher key, addresses) come from
/// <see cref="DeploymentSettings"/> and are never logged.
/// </summary>
public static class Constants
{
    // Saved-value keys. "cst", "StageDatas", "atten", "attenR" and "attenAR" are kept for the names only:
    // nothing is stored under them (attendance lives under its own literal keys).
    public const string KEY_USERDATA = "UserData";
    /// <summary>
    /// For this and the keys below, the text is what identifies a saved value, not the constant's
    /// name. Renaming a constant is harmless, but changing its text leaves values saved under the
    /// old text unread. A new key needs a text that no other key uses, or the two would share one
    /// entry.
    /// </summary>
    public const string KEY_NOTIFICATION = "noti";
    public const string KEY_SHOW_NOTIFICATION_PANEL = "snotip";
    public const string KEY_DAILY_PUZZLE_OPEN = "dpo";
    public const string KEY_NEXT_DAILY_PUZZLE_OPEN_DATE = "ndpod";
    public const string KEY_CUR_DAILY_DAY = "cdd";
    public const string KEY_CUR_DAILY_INDEX = "cdi";
    public const string KEY_NEXT_SUBS_REWARD_DATE = "nsrd";
    public const string KEY_CUR_STAGE_THEME = "cst";
    public const string KEY_BUNDLE_VERSION = "BundleVer";
    public const string KEY_HINT_TUTORIAL = "HintTuto";
    public const string KEY_COIN_TUTORIAL = "CoinTuto";
    /// <summary>
    /// The "User." prefix does not mark off the player's data as a group: the hint key has it while
    /// KEY_COIN is plain "coin", so a search by prefix would miss values.
    /// </summary>
    public const string KEY_HINT = "User.Hint";
    public const string KEY_CUR_LEVEL_ID = "User.CurLevel";
    public const string KEY_OPEN_LEVEL = "User.OpenLevel";
    public const string KEY_CUR_PLAYER = "User.CurPlayer";
    public const string KEY_MY_PLAYERS = "User.MyPlayers";
    public const string KEY_PURCHASED_STAGE = "purs";
    /// <summary>
    /// The value under this key may be CLEAR_BONUS_REWARD_SPIN, -500, instead of an ordinary reward
    /// id, so a reader has to test for that number before looking the id up.
    /// </summary>
    public const string KEY_CLEAR_BONUS_REWARD_ID = "cbrid";
    public const string KEY_PUSH_TIMES = "User.PushTimes";
    public const string KEY_PLAY_DAYS = "User.PlayDays";
    public const string KEY_HINT_USE_TIMES = "User.HintUseTimes";
    public const string KEY_REVIEW = "Review";
    public const string KEY_STAGE_DATAS = "StageDatas";
    public const string KEY_TOTAL_PERFECT = "tp";
    /// <summary>
    /// The same text as LEVEL_UNLOCK_TYPE_COIN, but the two are unrelated: this one names a saved
    /// value, the other is a type word. Changing one must not drag the other along.
    /// </summary>
    public const string KEY_COIN = "coin";
    public const string KEY_AD_COIN_FIRST = "adCoinF";
    public const string KEY_AD_COUNT_FOR_COIN = "adCountCoin";
    public const string KEY_ATTENDANCE = "atten";
    public const string KEY_ATTENDANCE_REWARD = "attenR";
    public const string KEY_ATTENDANCE_AD_REWARD = "attenAR";
    public const string KEY_BANK_NO_FIRST = "bnf";
    public const string KEY_BANK_CLOSE_DATE = "bcd";
    public const string KEY_PERFECT_NUM_IN_TIME = "pnit";
    public const string KEY_TOTAL_PLAYING_GAMES = "User.TotalPlayingGames";
    public const string KEY_TOTAL_STAR = "User.TotalStar";
    public const string KEY_STAR_FOR_REWARD = "starfr";
    public const string KEY_RECEIVE_STEP_1_COIN_BY_STARS = "rs1cbs";

    public const int REWARD_HINT_COUNT_SHOP = 1;
    public const int REWARD_COIN_COUNT_SHOP = 15;
    /// <summary>
    /// Independent of AttendanceDays, whose days carry their own rewardCount with a default of 20;
    /// a change here does not reach those days.
    /// </summary>
    public const int REWARD_COUNT_ATTENDANCE = 5;
    public const int CLEAR_COUNT_FOR_SPIN_REWARD = 10;
    /// <summary>
    /// Not tied to ACHIEVEMENT_PERFECT_10, which happens to carry the same number; raising this
    /// threshold leaves the achievement id as it is.
    /// </summary>
    public const int PERFECT_COUNT_FOR_REWARD = 10;
    /// <summary>
    /// Ordinary level ids have to stay clear of LEVEL_ID_DAILY, 500000, because the id alone tells
    /// the daily puzzle apart.
    /// </summary>
    public const int LEVEL_ID_BEGIN = 1;

    /// <summary>The level id that stands for the daily puzzle.</summary>
    public const int LEVEL_ID_DAILY = 500000;

    public const int DAILY_PUZZLE_STEP_COUNT = 3;

    /// <summary>The stored clear-bonus reward id that stands for the reward wheel.</summary>
    public const int CLEAR_BONUS_REWARD_SPIN = -500;

    public const int CLEAR_BONUS_ADD_VALUE = 1;

    /// <summary>The basic cushion every player owns.</summary>
    public const int BASIC_CUSHION_ID_0 = 26;

    /// <summary>
    /// Equal to INTERSTITIAL_UNLOCK_SEC at present but a constant of its own, so changing one wait
    /// leaves the other at 60.
    /// </summary>
    public const int INTERSTITIAL_LOCK_SEC = 60;

    /// <summary>Seconds after a watched video before an interstitial may show.</summary>
    public const int INTERSTITIAL_UNLOCK_SEC = 60;

    /// <summary>
    /// EnumUtil.IsLevel compares the level pack's type with this word by ==, which is
    /// case-sensitive: a table entry spelled "Normal" would not count as a level.
    /// </summary>
    public const string LEVEL_TYPE_NORMAL = "normal";
    /// <summary>
    /// Neither IsLevel nor IsTheme in EnumUtil accepts this word, so code that treats "not a theme"
    /// as "a normal level" would misjudge hard packs.
    /// </summary>
    public const string LEVEL_TYPE_HARD = "hard";
    /// <summary>
    /// What EnumUtil calls a theme is this type: IsTheme tests for it, and GetAllThemeType keeps
    /// only the ids that pass, in table order.
    /// </summary>
    public const string LEVEL_TYPE_TRAVEL = "travel";
    public const string LEVEL_TYPE_DAILY = "daily";
    /// <summary>
    /// A word of its own, not an empty or null text, so a test for a missing value does not
    /// recognise it.
    /// </summary>
    public const string LEVEL_UNLOCK_TYPE_NONE = "none";
    public const string LEVEL_UNLOCK_TYPE_PAW = "paw";
    public const string LEVEL_UNLOCK_TYPE_COIN = "coin";
    /// <summary>
    /// The item words start with a capital, unlike the level words above. An ordinary string
    /// comparison therefore keeps "Coin" in ITEM_OBTAIN_TYPE_COIN apart from "coin" in
    /// LEVEL_UNLOCK_TYPE_COIN.
    /// </summary>
    public const string ITEM_TYPE_BOX = "Box";
    public const string ITEM_TYPE_BODY = "Body";
    public const string ITEM_TYPE_FACE = "Face";
    public const string ITEM_TYPE_GLASS = "Glass";
    public const string ITEM_TYPE_STICKER = "Sticker";
    public const string ITEM_OBTAIN_TYPE_CAT_COUNT = "CatCount";
    public const string ITEM_OBTAIN_TYPE_CLEAR_COUNT = "ClearCount";
    public const string ITEM_OBTAIN_TYPE_COIN = "Coin";
    /// <summary>
    /// D3 pads the number with zeros to at least three digits: BASIC_CUSHION_ID_0, 26, gives
    /// "box_026_base", while 1234 would keep all its digits as "box_1234_base". The argument has to
    /// be an integer type, since D formatting of a float throws a FormatException.
    /// </summary>
    public const string SPRITE_NAME_FORMAT_CUSHION = "box_{0:D3}_base";

    /// <summary>
    /// Fixed in code for all builds, whereas LEADERBOARD_TOTAL_STAR comes from the deployment
    /// settings.
    /// </summary>
    public const string LEADERBOARD_TOTAL_PERFECT = "total_perfect";

    /// <summary>
    /// Through nameof, each achievement id is the constant's own name, so here, unlike with the
    /// saved-value keys, renaming the constant also changes the text that is sent or compared.
    /// </summary>
    public const string ACHIEVEMENT_MY_PLAYER_NUM_5 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_5);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_10 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_10);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_15 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_15);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_25 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_25);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_35 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_35);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_45 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_45);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_60 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_60);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_75 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_75);
    public const string ACHIEVEMENT_MY_PLAYER_NUM_90 = nameof(ACHIEVEMENT_MY_PLAYER_NUM_90);

    /// <summary>
    /// The steps grow unevenly, so the ids cannot be produced by a fixed increment. Sorting them as
    /// text does not give numeric order either: "..._1000" comes before "..._20".
    /// </summary>
    public const string ACHIEVEMENT_HINT_USE_TIMES_5 = nameof(ACHIEVEMENT_HINT_USE_TIMES_5);
    public const string ACHIEVEMENT_HINT_USE_TIMES_10 = nameof(ACHIEVEMENT_HINT_USE_TIMES_10);
    public const string ACHIEVEMENT_HINT_USE_TIMES_20 = nameof(ACHIEVEMENT_HINT_USE_TIMES_20);
    public const string ACHIEVEMENT_HINT_USE_TIMES_30 = nameof(ACHIEVEMENT_HINT_USE_TIMES_30);
    public const string ACHIEVEMENT_HINT_USE_TIMES_50 = nameof(ACHIEVEMENT_HINT_USE_TIMES_50);
    public const string ACHIEVEMENT_HINT_USE_TIMES_100 = nameof(ACHIEVEMENT_HINT_USE_TIMES_100);
    public const string ACHIEVEMENT_HINT_USE_TIMES_200 = nameof(ACHIEVEMENT_HINT_USE_TIMES_200);
    public const string ACHIEVEMENT_HINT_USE_TIMES_300 = nameof(ACHIEVEMENT_HINT_USE_TIMES_300);
    public const string ACHIEVEMENT_HINT_USE_TIMES_500 = nameof(ACHIEVEMENT_HINT_USE_TIMES_500);
    public const string ACHIEVEMENT_HINT_USE_TIMES_1000 = nameof(ACHIEVEMENT_HINT_USE_TIMES_1000);
    public const string ACHIEVEMENT_HINT_USE_TIMES_2000 = nameof(ACHIEVEMENT_HINT_USE_TIMES_2000);
    public const string ACHIEVEMENT_HINT_USE_TIMES_3000 = nameof(ACHIEVEMENT_HINT_USE_TIMES_3000);
    public const string ACHIEVEMENT_HINT_USE_TIMES_5000 = nameof(ACHIEVEMENT_HINT_USE_TIMES_5000);
    public const string ACHIEVEMENT_HINT_USE_TIMES_7500 = nameof(ACHIEVEMENT_HINT_USE_TIMES_7500);
    public const string ACHIEVEMENT_HINT_USE_TIMES_10000 = nameof(ACHIEVEMENT_HINT_USE_TIMES_10000);

    /// <summary>
    /// Compare whole ids, not beginnings: ACHIEVEMENT_STARS_10 is also the start of the ids for
    /// 100, 1000 and 10000.
    /// </summary>
    public const string ACHIEVEMENT_STARS_10 = nameof(ACHIEVEMENT_STARS_10);
    public const string ACHIEVEMENT_STARS_20 = nameof(ACHIEVEMENT_STARS_20);
    public const string ACHIEVEMENT_STARS_50 = nameof(ACHIEVEMENT_STARS_50);
    public const string ACHIEVEMENT_STARS_100 = nameof(ACHIEVEMENT_STARS_100);
    public const string ACHIEVEMENT_STARS_300 = nameof(ACHIEVEMENT_STARS_300);
    public const string ACHIEVEMENT_STARS_500 = nameof(ACHIEVEMENT_STARS_500);
    public const string ACHIEVEMENT_STARS_1000 = nameof(ACHIEVEMENT_STARS_1000);
    public const string ACHIEVEMENT_STARS_3000 = nameof(ACHIEVEMENT_STARS_3000);
    public const string ACHIEVEMENT_STARS_5000 = nameof(ACHIEVEMENT_STARS_5000);
    public const string ACHIEVEMENT_STARS_7500 = nameof(ACHIEVEMENT_STARS_7500);
    public const string ACHIEVEMENT_STARS_10000 = nameof(ACHIEVEMENT_STARS_10000);

    /// <summary>
    /// Starts at 2, one above LEVEL_ID_BEGIN, so no id exists here for level 1.
    /// </summary>
    public const string ACHIEVEMENT_OPEN_LEVEL_2 = nameof(ACHIEVEMENT_OPEN_LEVEL_2);
    public const string ACHIEVEMENT_OPEN_LEVEL_3 = nameof(ACHIEVEMENT_OPEN_LEVEL_3);
    public const string ACHIEVEMENT_OPEN_LEVEL_4 = nameof(ACHIEVEMENT_OPEN_LEVEL_4);
    public const string ACHIEVEMENT_OPEN_LEVEL_5 = nameof(ACHIEVEMENT_OPEN_LEVEL_5);

    /// <summary>
    /// The same eleven steps as the star group, 10 to 10000; only the prefix separates the two, so
    /// a number alone does not pick an achievement.
    /// </summary>
    public const string ACHIEVEMENT_PLAY_GAMES_10 = nameof(ACHIEVEMENT_PLAY_GAMES_10);
    public const string ACHIEVEMENT_PLAY_GAMES_20 = nameof(ACHIEVEMENT_PLAY_GAMES_20);
    public const string ACHIEVEMENT_PLAY_GAMES_50 = nameof(ACHIEVEMENT_PLAY_GAMES_50);
    public const string ACHIEVEMENT_PLAY_GAMES_100 = nameof(ACHIEVEMENT_PLAY_GAMES_100);
    public const string ACHIEVEMENT_PLAY_GAMES_300 = nameof(ACHIEVEMENT_PLAY_GAMES_300);
    public const string ACHIEVEMENT_PLAY_GAMES_500 = nameof(ACHIEVEMENT_PLAY_GAMES_500);
    public const string ACHIEVEMENT_PLAY_GAMES_1000 = nameof(ACHIEVEMENT_PLAY_GAMES_1000);
    public const string ACHIEVEMENT_PLAY_GAMES_3000 = nameof(ACHIEVEMENT_PLAY_GAMES_3000);
    public const string ACHIEVEMENT_PLAY_GAMES_5000 = nameof(ACHIEVEMENT_PLAY_GAMES_5000);
    public const string ACHIEVEMENT_PLAY_GAMES_7500 = nameof(ACHIEVEMENT_PLAY_GAMES_7500);
    public const string ACHIEVEMENT_PLAY_GAMES_10000 = nameof(ACHIEVEMENT_PLAY_GAMES_10000);

    public const string ACHIEVEMENT_PUSH_TIMES_100 = nameof(ACHIEVEMENT_PUSH_TIMES_100);
    public const string ACHIEVEMENT_PUSH_TIMES_200 = nameof(ACHIEVEMENT_PUSH_TIMES_200);
    public const string ACHIEVEMENT_PUSH_TIMES_500 = nameof(ACHIEVEMENT_PUSH_TIMES_500);
    public const string ACHIEVEMENT_PUSH_TIMES_1000 = nameof(ACHIEVEMENT_PUSH_TIMES_1000);
    public const string ACHIEVEMENT_PUSH_TIMES_5000 = nameof(ACHIEVEMENT_PUSH_TIMES_5000);
    public const string ACHIEVEMENT_PUSH_TIMES_10000 = nameof(ACHIEVEMENT_PUSH_TIMES_10000);
    public const string ACHIEVEMENT_PUSH_TIMES_30000 = nameof(ACHIEVEMENT_PUSH_TIMES_30000);
    public const string ACHIEVEMENT_PUSH_TIMES_50000 = nameof(ACHIEVEMENT_PUSH_TIMES_50000);
    public const string ACHIEVEMENT_PUSH_TIMES_70000 = nameof(ACHIEVEMENT_PUSH_TIMES_70000);
    public const string ACHIEVEMENT_PUSH_TIMES_90000 = nameof(ACHIEVEMENT_PUSH_TIMES_90000);
    public const string ACHIEVEMENT_PUSH_TIMES_120000 = nameof(ACHIEVEMENT_PUSH_TIMES_120000);

    /// <summary>
    /// The number stands before "_DAYS" here instead of at the end, so code that reads the step
    /// from the last part of an id fails on this group. The shorter prefix "ACHIEVEMENT_PLAY_" also
    /// matches the PLAY_GAMES ids.
    /// </summary>
    public const string ACHIEVEMENT_PLAY_2_DAYS = nameof(ACHIEVEMENT_PLAY_2_DAYS);
    public const string ACHIEVEMENT_PLAY_4_DAYS = nameof(ACHIEVEMENT_PLAY_4_DAYS);
    public const string ACHIEVEMENT_PLAY_7_DAYS = nameof(ACHIEVEMENT_PLAY_7_DAYS);
    public const string ACHIEVEMENT_PLAY_20_DAYS = nameof(ACHIEVEMENT_PLAY_20_DAYS);
    public const string ACHIEVEMENT_PLAY_50_DAYS = nameof(ACHIEVEMENT_PLAY_50_DAYS);
    public const string ACHIEVEMENT_PLAY_100_DAYS = nameof(ACHIEVEMENT_PLAY_100_DAYS);
    public const string ACHIEVEMENT_PLAY_150_DAYS = nameof(ACHIEVEMENT_PLAY_150_DAYS);
    public const string ACHIEVEMENT_PLAY_200_DAYS = nameof(ACHIEVEMENT_PLAY_200_DAYS);
    public const string ACHIEVEMENT_PLAY_250_DAYS = nameof(ACHIEVEMENT_PLAY_250_DAYS);
    public const string ACHIEVEMENT_PLAY_300_DAYS = nameof(ACHIEVEMENT_PLAY_300_DAYS);
    public const string ACHIEVEMENT_PLAY_365_DAYS = nameof(ACHIEVEMENT_PLAY_365_DAYS);

    public const string ACHIEVEMENT_PERFECT_3 = nameof(ACHIEVEMENT_PERFECT_3);
    public const string ACHIEVEMENT_PERFECT_5 = nameof(ACHIEVEMENT_PERFECT_5);
    public const string ACHIEVEMENT_PERFECT_10 = nameof(ACHIEVEMENT_PERFECT_10);
    public const string ACHIEVEMENT_PERFECT_50 = nameof(ACHIEVEMENT_PERFECT_50);
    public const string ACHIEVEMENT_PERFECT_100 = nameof(ACHIEVEMENT_PERFECT_100);
    public const string ACHIEVEMENT_PERFECT_200 = nameof(ACHIEVEMENT_PERFECT_200);
    public const string ACHIEVEMENT_PERFECT_300 = nameof(ACHIEVEMENT_PERFECT_300);
    public const string ACHIEVEMENT_PERFECT_500 = nameof(ACHIEVEMENT_PERFECT_500);
    public const string ACHIEVEMENT_PERFECT_800 = nameof(ACHIEVEMENT_PERFECT_800);
    public const string ACHIEVEMENT_PERFECT_1200 = nameof(ACHIEVEMENT_PERFECT_1200);

    /// <summary>The analytics service's options: "API_KEY". A new map at each read.</summary>
    public static IReadOnlyDictionary<string, string> ANALYTIC_OPTIONS => new Dictionary<string, string>
    {
        ["API_KEY"] = Deployment.AnalyticsApiKey,
    };

    /// <summary>The advertising account's options: "APP_ID", "BANNER", "INTERSTITIAL", "VIDEO", "TEST_VIDEO". A new map at each read.</summary>
    public static IReadOnlyDictionary<string, string> AD_OPTIONS => new Dictionary<string, string>
    {
        ["APP_ID"] = Deployment.AdAppId,
        ["BANNER"] = Deployment.AdBanner,
        ["INTERSTITIAL"] = Deployment.AdInterstitial,
        ["VIDEO"] = Deployment.AdVideo,
        ["TEST_VIDEO"] = Deployment.AdTestVideo,
    };

    /// <summary>The older text cipher's key: the UTF-8 bytes of a 16-character text. A new array at each read.</summary>
    public static byte[] ENC_SALT => Encoding.UTF8.GetBytes(Deployment.EncSalt);

    /// <summary>
    /// A property, not a constant, so it cannot serve as a case label or an attribute argument. It
    /// is empty when the settings leave it out, as are the addresses below.
    /// </summary>
    public static string LEADERBOARD_TOTAL_STAR => Deployment.LeaderboardTotalStar;

    public static string REVIEW_URL_IOS => Deployment.ReviewUrlIos;

    public static string REVIEW_URL_AOS => Deployment.ReviewUrlAos;

    /// <summary>
    /// Kept apart from GOOD_URL_IOS with no fallback between them: if this one is empty it stays
    /// empty, and the caller has to choose.
    /// </summary>
    public static string GOOD_URL_IOS_CHINA => Deployment.GoodUrlIosChina;

    public static string GOOD_URL_IOS => Deployment.GoodUrlIos;

    public static string GOOD_URL_ANDROID => Deployment.GoodUrlAndroid;

    /// <summary>
    /// Path.Combine only builds the text, with the platform's separator. It neither creates the
    /// folder nor checks that it exists, so that has to happen before files are written there.
    /// </summary>
    public static string RES_PATH => Path.Combine(Folders.Persistent, "res");

    public static string NOTICE_PATH => Path.Combine(Folders.Persistent, "notice");

    public static string STAGE_PATH => Path.Combine(Folders.Persistent, "stage");

    /// <summary>
    /// A sibling of the res, notice and stage folders, not nested in any of them, so emptying one
    /// leaves the others alone.
    /// </summary>
    public static string MAP_PATH => Path.Combine(Folders.Persistent, "map");

    /// <summary>
    /// Asks for Current at every read on purpose: a copy kept in a static field would go on serving
    /// the first folder's values after another was chosen. Repeated reads cost little, as
    /// AD_OPTIONS shows with five: while the folder stays the same, only the first can cause a
    /// load, and the rest just compare the folder's path.
    /// </summary>
    private static DeploymentSettings Deployment => DeploymentSettings.Current;
}
