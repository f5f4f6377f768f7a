using System.Globalization;
using Zelbo;

namespace Framework.Tests.Support;

/// <summary>Runs a test under a device locale and puts every culture setting back afterwards.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;
    private readonly CultureInfo? previousDefault = CultureInfo.DefaultThreadCurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose()
    {
        CultureInfo.CurrentCulture = previous;
        CultureInfo.DefaultThreadCurrentCulture = previousDefault;
        GlobalizationUtil._TestSetCultureInfo(null, false);
    }
}
