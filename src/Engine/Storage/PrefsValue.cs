namespace Engine.Storage;

/// <summary>One saved value. Numbers keep their 32 bits exactly (a float as its bit pattern, so NaN survives).</summary>
public readonly record struct PrefsValue(PrefsKind Kind, int Bits, string? Text)
{
    public static PrefsValue Of(int value) => new(PrefsKind.Int, value, null);

    public static PrefsValue Of(float value) => new(PrefsKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static PrefsValue Of(string? value) => new(PrefsKind.Text, 0, value ?? string.Empty);

    public float Float => BitConverter.Int32BitsToSingle(Bits);
}
