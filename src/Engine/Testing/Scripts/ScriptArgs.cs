using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Engine.Input;

namespace Engine.Testing.Scripts;

/// <summary>The arguments of one script line, read as numbers, points, keys or names; a malformed one is a syntax error naming it.</summary>
public sealed partial class ScriptArgs(IReadOnlyList<string> words)
{
    public int Count => words.Count;

    public string this[int index] => words[index];

    /// <summary>A number of seconds above 0.</summary>
    public float Seconds(int index) =>
        Number(index) is var s && s > 0f ? s : throw new ScriptSyntaxException($"'{words[index]}' is not a number of seconds above 0");

    /// <summary>A whole number of frames above 0; <paramref name="absent"/> when the line stops before it.</summary>
    public int Frames(int index, int absent = 1)
    {
        if (index >= words.Count)
        {
            return absent;
        }

        return int.TryParse(words[index], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ScriptSyntaxException($"'{words[index]}' is not a whole number of frames above 0");
    }

    /// <summary>Wheel notches other than 0: positive away from the player (up a list), negative towards.</summary>
    public float Notches(int index) =>
        Number(index) is var n && n != 0f ? n : throw new ScriptSyntaxException($"'{words[index]}' is not a number of wheel notches other than 0");

    /// <summary>The point whose x is at <paramref name="index"/> and y right after it.</summary>
    public Vector2 Point(int index) => new(Number(index), Number(index + 1));

    public Key Key(int index) =>
        words[index].Length > 0 && !char.IsAsciiDigit(words[index][0]) && Enum.TryParse<Key>(words[index], ignoreCase: true, out var key) && Enum.IsDefined(key)
            ? key
            : throw new ScriptSyntaxException($"'{words[index]}' is not a key; keys: {string.Join(", ", Enum.GetNames<Key>())}");

    /// <summary>A screenshot's file name, ".png" added: letters, digits, '-', '_' and '.', so it stays inside the shots folder.</summary>
    public string ShotFile(int index)
    {
        var name = words[index];
        if (!ShotName().IsMatch(name))
        {
            throw new ScriptSyntaxException($"'{name}' is not a screenshot name (letters, digits, '-', '_' and '.', starting with a letter or digit)");
        }

        return name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? name : name + ".png";
    }

    private float Number(int index) =>
        float.TryParse(words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && float.IsFinite(n)
            ? n
            : throw new ScriptSyntaxException($"'{words[index]}' is not a number");

    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9_.-]{0,99}$")]
    private static partial Regex ShotName();
}
