/*
 * Checks number text that must not follow the device's locale. One group switches the running
 * culture to a fixed number format and checks what changes, what stays and which culture is kept
 * aside. The other calls FloatText and IntegerText, which give fixed text without that switch
 * being made in the test. Each test first sets its locale through CultureScope.
 */
using System.Globalization;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Core;

/// <summary>The fixed number format: one text for numbers whatever the device's locale.</summary>
public class GlobalizationUtilTests
{
    [Fact]
    public void FixNumberDecimalSeparator_CommaLocale_MainThreadAndNewThreadsWriteDecimalPoint()
    {
        using var culture = new CultureScope("de-DE");

        GlobalizationUtil.FixNumberDecimalSeparator();

        Assert.True(GlobalizationUtil.isFixedNumberDecimalSeparator);
        Assert.Equal("1.5", 1.5f.ToString());
        Assert.Equal(1.5f, float.Parse("1.5"));
        Assert.Equal("1,234.5", 1234.5.ToString("N1"));
        // The text is made inside a thread started after the fix, so it shows the culture new
        // threads get, not the caller's.
        string? onWorker = null;
        var worker = new Thread(() => onWorker = (-2.25).ToString());
        worker.Start();
        worker.Join();
        Assert.Equal("-2.25", onWorker);
        // Only number formatting changes: the culture keeps its name and German month names, and
        // the former culture stays available for comma output.
        Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
        Assert.Equal("Dezember", CultureInfo.CurrentCulture.DateTimeFormat.GetMonthName(12));
        Assert.NotNull(GlobalizationUtil.currentCultureInfo);
        Assert.Equal("1,5", 1.5f.ToString(GlobalizationUtil.currentCultureInfo));
    }

    [Fact]
    public void FixNumberDecimalSeparator_UnicodeMinusLocale_WritesAsciiMinus()
    {
        using var culture = new CultureScope("sv-SE");

        GlobalizationUtil.FixNumberDecimalSeparator();

        Assert.Equal("-7", (-7).ToString());
        // U+2212 is the Unicode minus sign, which the kept Swedish culture still writes.
        Assert.Equal("\u22127", (-7).ToString(GlobalizationUtil.currentCultureInfo));
    }

    [Fact]
    public void FixNumberDecimalSeparator_LocaleAlreadyFixed_ChangesNothing()
    {
        using var culture = new CultureScope("en-US");
        var before = CultureInfo.CurrentCulture;

        GlobalizationUtil.FixNumberDecimalSeparator();

        Assert.False(GlobalizationUtil.isFixedNumberDecimalSeparator);
        Assert.Null(GlobalizationUtil.currentCultureInfo);
        Assert.Same(before, CultureInfo.CurrentCulture);
    }

    [Fact]
    public void TestSetCultureInfo_SetsPropertiesWithoutTouchingTheThread()
    {
        using var culture = new CultureScope("de-DE");
        var kept = new CultureInfo("fr-FR");

        GlobalizationUtil._TestSetCultureInfo(kept, true);

        Assert.Same(kept, GlobalizationUtil.currentCultureInfo);
        Assert.True(GlobalizationUtil.isFixedNumberDecimalSeparator);
        // The flag now says fixed, yet the thread still writes a comma, as only the properties
        // were set.
        Assert.Equal("1,5", 1.5f.ToString());
    }

    [Theory]
    [InlineData(90.0000076f, "90.00001")]
    [InlineData(180.0000153f, "180")]
    [InlineData(-0.5f, "-0.5")]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e-7f, "1E-07")]
    [InlineData(3.4e38f, "3.4E+38")]
    public void FloatText_AnyDeviceLocale_SevenSignificantDigitsWithDecimalPoint(float value, string expected)
    {
        using var culture = new CultureScope("sv-SE");

        // With seven digits 90.0000076 rounds to 90.00001, while 180.0000153 rounds to 180.0000
        // and loses its trailing zeros.
        Assert.Equal(expected, GlobalizationUtil.FloatText(value));
    }

    /// <summary>
    /// The smallest long has no positive counterpart, so dropping its sign by negation would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(-5L, "-5")]
    [InlineData(1234567L, "1234567")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void IntegerText_UnicodeMinusLocale_PlainDigitsAndAsciiMinus(long value, string expected)
    {
        using var culture = new CultureScope("nb-NO");

        Assert.Equal(expected, GlobalizationUtil.IntegerText(value));
    }
}
