using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The records of the cat collection document and its saved JSON form.</summary>
public static partial class UserStorage
{
    /// <summary>Compact JSON, members in field order, the sticker position as an object of "x", "y" and "z".</summary>
    private static readonly JsonSerializerOptions DocumentJson = new()
    {
        IncludeFields = true,
        Converters = { new Vector3Json() },
    };

    /// <summary>The player's cats and decoration items, saved whole under "UserData".</summary>
    public sealed class UserData
    {
        /// <summary>In the order the records were created; at most one per cat id.</summary>
        [JsonPropertyOrder(0)]
        public List<CatData> catDatas = [];

        /// <summary>Owned decoration items, in the order gained, without repeats.</summary>
        [JsonPropertyOrder(1)]
        public List<int> itemIds = [];

        /// <summary>Clears counted toward the next clear bonus.</summary>
        [JsonPropertyOrder(2)]
        public int clearCount;

        /// <summary>The cat last opened in the decoration editor; -1 for none.</summary>
        [JsonPropertyOrder(3)]
        public int catIdShowedProfile = -1;

        // The day the mood decay counts from; never saved, empty again at each start.
        [JsonIgnore]
        internal string catFeelCheckStartDate = string.Empty;
    }

    /// <summary>One cat met or owned: friendship, level, mood, run-away state and profile decoration.</summary>
    public sealed class CatData
    {
        [JsonPropertyOrder(0)]
        public int id;

        /// <summary>Neither capped nor floored.</summary>
        [JsonPropertyOrder(1)]
        public int friendShip;

        [JsonPropertyOrder(2)]
        public int level = 1;

        /// <summary>The worn cushion; 0 or less means the basic cushion.</summary>
        [JsonPropertyOrder(3)]
        public int cushionID = -1;

        /// <summary>Mood, 0 to 100.</summary>
        [JsonPropertyOrder(4)]
        public int feel;

        /// <summary>Owned; false for a cat met in a stage but not yet won.</summary>
        [JsonPropertyOrder(5)]
        public bool has;

        [JsonPropertyOrder(6)]
        public bool isRunAway;

        /// <summary>Decoration items worn on the profile picture.</summary>
        [JsonPropertyOrder(7)]
        public List<int> items = [];

        [JsonPropertyOrder(8)]
        public List<CatStickerData> stickers = [];

        public CatData()
        {
        }

        public CatData(int id) => this.id = id;
    }

    /// <summary>A sticker placed on a profile picture, at a position in the picture's local space.</summary>
    public sealed class CatStickerData
    {
        [JsonPropertyOrder(0)]
        public int id;

        [JsonPropertyOrder(1)]
        public Vector3 localPos;

        public CatStickerData(int id, Vector3 localPos)
        {
            this.id = id;
            this.localPos = localPos;
        }
    }

    /// <summary>A vector as {"x":..,"y":..,"z":..}; a missing axis reads as 0.</summary>
    private sealed class Vector3Json : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException("a position is an object of x, y and z");
            }

            var v = Vector3.Zero;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var axis = reader.GetString();
                reader.Read();
                switch (axis)
                {
                    case "x":
                        v.X = reader.GetSingle();
                        break;
                    case "y":
                        v.Y = reader.GetSingle();
                        break;
                    case "z":
                        v.Z = reader.GetSingle();
                        break;
                    default:
                        reader.Skip();
                        break;
                }
            }

            return v;
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", value.X);
            writer.WriteNumber("y", value.Y);
            writer.WriteNumber("z", value.Z);
            writer.WriteEndObject();
        }
    }
}
