using System.Reflection;
using Zelbo;

/// <summary>Sets a row's public property, found by exact header name, from a field text in the fixed number format.</summary>
internal static class CsvField
{
    public enum Outcome
    {
        Set,
        NoProperty,
        UnsupportedType,
    }

    /// <summary>Fills the property named <paramref name="header"/>; a field that does not read as its type raises a format or overflow error.</summary>
    public static Outcome Assign(object row, string header, string text, out Type? propertyType)
    {
        var property = row.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(p => p.Name == header && p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0);
        propertyType = property?.PropertyType;
        if (property is null)
        {
            return Outcome.NoProperty;
        }

        if (!TryConvert(property.PropertyType, header, text, out var value))
        {
            return Outcome.UnsupportedType;
        }

        property.SetValue(row, value);
        return Outcome.Set;
    }

    /// <summary>Runs <paramref name="read"/>, putting <paramref name="where"/> in front of a format or overflow message.</summary>
    public static T Located<T>(string where, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException e)
        {
            throw new FormatException($"{where}: {e.Message}", e);
        }
        catch (OverflowException e)
        {
            throw new OverflowException($"{where}: {e.Message}", e);
        }
    }

    private static bool TryConvert(Type type, string header, string text, out object? value)
    {
        value = Located<object?>($"column \"{header}\", field \"{text}\"", () =>
            type == typeof(string) ? text
            : type == typeof(int) ? FixedNumbers.ParseInt(text)
            : type == typeof(float) ? FixedNumbers.ParseFloat(text)
            : type == typeof(bool) ? bool.Parse(text)
            : null);
        return value is not null;
    }
}
