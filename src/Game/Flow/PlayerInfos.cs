using System.Globalization;
using Engine.Content;
using Engine.Scene;
using Engine.Timing;
using Zelbo;

/// <summary>
/// The cat lists of the main scene (the selection order and the member-reward cats), the texts of the ways a cat is
/// obtained, and the seeding of the engine's random source at start-up.
/// </summary>
public sealed class PlayerInfos : Component
{
    public const string EyeSpriteFormat = "Zundi_Face_Eye_{0:00}";

    /// <summary>The order of the cat selection lists; when the scene gives none, every cat in table order.</summary>
    public List<int> playerIdListForSelectOrder { get; } = [];

    /// <summary>The cats of the daily member reward, as the scene gives them.</summary>
    public List<int> playerIdListForSubs { get; } = [];

    /// <summary>The localisation key of each way of obtaining a cat; built at start-up.</summary>
    public Dictionary<PlayerGetType, string> conditionStrings { get; } = [];

    public bool isInited { get; private set; }

    public void Init()
    {
        conditionStrings.Clear();
        conditionStrings[PlayerGetType.playGames] = "VX_UI_0029";
        conditionStrings[PlayerGetType.stars] = "VX_UI_0030";
        conditionStrings[PlayerGetType.openLevel] = "VX_UI_0031";
        conditionStrings[PlayerGetType.pushTimes] = "VX_UI_0035";
        conditionStrings[PlayerGetType.playDays] = "VX_UI_0032";
        conditionStrings[PlayerGetType.hintUseTimes] = "VX_UI_0033";
        conditionStrings[PlayerGetType.myPlayerNum] = "VX_UI_0034";
        conditionStrings[PlayerGetType.perfect] = "VX_UI_0068";
        conditionStrings[PlayerGetType.onlyCoin] = "VX_UI_0069";
        conditionStrings[PlayerGetType.modeStageClear] = "VX_UI_0096";
        conditionStrings[PlayerGetType.subscription] = "VX_UI_0174";
        if (playerIdListForSelectOrder.Count == 0)
        {
            playerIdListForSelectOrder.AddRange(TableCat.instance.GetCatIds());
        }

        EngineRandom.InitState(unchecked((int)Time.LocalNow.Ticks));
        isInited = true;
    }

    public bool HasPlayer(int id) => UserStorage.HasPlayer(id);

    public Template? GetPlayerTemplate(int id) => GameManager.instance?.GetPlayerTemplate(id);

    /// <summary>The eye picture prefix of eye types 1 to 13; any other value gives the plain eyes, 0.</summary>
    public static string GetEyeSpritePrefix(PlayerEyeType eyeType) =>
        string.Format(CultureInfo.InvariantCulture, EyeSpriteFormat, (int)eyeType is >= 1 and <= 13 ? (int)eyeType : 0);

    /// <summary>A cat's fixed description as the scene once listed it: picture, how it is won, title and eyes.</summary>
    public sealed class PlayerFixableInfo
    {
        public Sprite? sprite { get; set; }

        public PlayerGetType getType { get; set; } = PlayerGetType.none;

        public int modeType { get; set; } = -1;

        public int getValue { get; set; }

        public string title { get; set; } = string.Empty;

        public PlayerEyeType eyeType { get; set; }

        public int sortNum { get; set; }

        public bool IsUsed { get; set; } = true;

        public int ID { get; set; }

        /// <summary>The cat number in the picture's name, the part after its first "_" (empty without one).</summary>
        public string GetPlayerNumberString() => sprite?.Name.Split('_') is [_, var number, ..] ? number : string.Empty;

        /// <summary>The cat number as an integer; -1 when the picture's name holds none.</summary>
        public int GetPlayerNumber() =>
            int.TryParse(GetPlayerNumberString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : -1;

        public string GetTemplatePath() => "Cat/Cat_" + GetPlayerNumberString();
    }
}
