using Engine.Diagnostics;
using Engine.Storage;

namespace Zelbo;

public partial class DataSnapshot
{
    /// <summary>
    /// Writes every stored line back, in line order: numbers, booleans and texts to the store their flag names,
    /// arrays to the check-entry store, file texts into the data folder (enciphered when flagged); lines of an
    /// unknown kind are skipped. Every line is decoded first: a line that does not decode, or a file outside the
    /// data folder, raises <see cref="FormatException"/> (logged) and nothing at all is written.
    /// </summary>
    public void Apply()
    {
        var writes = new List<Action>(storage.Count);
        foreach (var line in storage.Values)
        {
            try
            {
                writes.Add(PlanWrite(line));
            }
            catch (FormatException e)
            {
                Log.Error($"{Tag} Apply:: nothing written: {e.Message}");
                throw;
            }
        }

        foreach (var write in writes)
        {
            write();
        }
    }

    /// <summary>
    /// The keys of the items, in list order, whose current value differs from the snapshot's: present on one side
    /// only, or present on both with another value. Each value is read from its own store and nothing is written.
    /// </summary>
    public List<string> CheckChangedValues(List<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var changed = new List<string>();
        foreach (var item in items)
        {
            var current = CurrentExists(item);
            var captured = HasKey(item.key);
            if (current != captured || (current && Differs(item)))
            {
                changed.Add(item.key);
            }
        }

        return changed;
    }

    private static bool CurrentExists(Item item) => item.type switch
    {
        ValueType.File => PersistentAssetProvider.impl.IsExists(item.key),
        ValueType.IntArray or ValueType.FloatArray or ValueType.BoolArray or ValueType.StringArray => CheckedPrefs.HasKey(item.key),
        _ => StoreHolds(item.key, item.isEncrypted),
    };

    private static Action PlanWrite(string line)
    {
        var (key, type, flag, payload) = Fields(line);
        switch (type)
        {
            case ValueType.Int:
                var number = DecodeInt(payload);
                return flag ? () => CheckedPrefs.SetInt(key, number) : () => Prefs.SetInt(key, number);
            case ValueType.Float:
                var real = DecodeFloat(payload);
                return flag ? () => CheckedPrefs.SetFloat(key, real) : () => Prefs.SetFloat(key, real);
            case ValueType.Bool:
                var truth = DecodeBool(payload);
                return flag ? () => CheckedPrefs.SetBool(key, truth) : () => Prefs.SetInt(key, truth ? 1 : 0);
            case ValueType.String:
                var text = DecodeString(payload);
                return flag ? () => CheckedPrefs.SetString(key, text) : () => Prefs.SetString(key, text);
            case ValueType.IntArray:
                var ints = DecodeIntArray(payload);
                return () => CheckedPrefs.SetIntArray(key, ints);
            case ValueType.FloatArray:
                var floats = DecodeFloatArray(payload);
                return () => CheckedPrefs.SetFloatArray(key, floats);
            case ValueType.BoolArray:
                var bools = DecodeBoolArray(payload);
                return () => CheckedPrefs.SetBoolArray(key, bools);
            case ValueType.StringArray:
                var strings = DecodeStringArray(payload);
                return () => CheckedPrefs.SetStringArray(key, strings);
            case ValueType.File:
                var contents = DecodeFileContents(payload);
                if (PersistentAssetProvider.impl.GetRealPath(key) is null)
                {
                    throw new FormatException($"the file \"{key}\" lies outside the data folder");
                }

                return () => PersistentAssetProvider.impl.WriteText(key, flag ? ConvertUtil.EncryptData(contents, null, true) : contents);
            default:
                return static () => { };
        }
    }

    // Floats are compared as the four-decimal texts the snapshot keeps, so an unchanged value never reads as changed.
    private bool Differs(Item item)
    {
        var key = item.key;
        var stored = item.isEncrypted;
        try
        {
            return item.type switch
            {
                ValueType.Int => (stored ? CheckedPrefs.GetInt(key, 0) : Prefs.GetInt(key)) != GetInt(key),
                ValueType.Float => FloatText(stored ? CheckedPrefs.GetFloat(key, 0f) : Prefs.GetFloat(key)) != FloatText(GetFloat(key)),
                ValueType.Bool => (stored ? CheckedPrefs.GetBool(key, false) : Prefs.GetInt(key) == 1) != GetBool(key),
                ValueType.String => (stored ? CheckedPrefs.GetString(key, string.Empty) : Prefs.GetString(key)) != GetString(key),
                ValueType.IntArray => !CheckedPrefs.GetIntArray(key).SequenceEqual(GetIntArray(key)),
                ValueType.FloatArray => !CheckedPrefs.GetFloatArray(key).Select(FloatText).SequenceEqual(GetFloatArray(key).Select(FloatText)),
                ValueType.BoolArray => !CheckedPrefs.GetBoolArray(key).SequenceEqual(GetBoolArray(key)),
                ValueType.StringArray => !CheckedPrefs.GetStringArray(key).SequenceEqual(GetStringArray(key)),
                ValueType.File => LoadFileContents(key, stored) != GetFileContents(key),
                _ => false,
            };
        }
        catch (FormatException e)
        {
            Log.Error($"{Tag} CheckChangedValues:: the line of \"{key}\" does not decode: {e.Message}");
            return true;
        }
    }
}
