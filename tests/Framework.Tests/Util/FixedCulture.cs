using System.Globalization;

namespace Framework.Tests.Util;

/// <summary>Sets the current culture for one test and puts the previous one back.</summary>
internal sealed class FixedCulture : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    private FixedCulture(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public static FixedCulture Invariant() => new(CultureInfo.InvariantCulture);

    public static FixedCulture Named(string name) => new(CultureInfo.GetCultureInfo(name));

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
