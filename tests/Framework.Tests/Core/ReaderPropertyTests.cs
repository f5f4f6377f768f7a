using CsCheck;

namespace Framework.Tests.Core;

/// <summary>Random text never hangs or crashes the readers beyond the errors they promise.</summary>
public class ReaderPropertyTests
{
    private const long Iterations = 20_000;

    // Mostly structure characters, so random text often gets deep into the readers' branches.
    private static readonly Gen<string> JsonLike =
        Gen.OneOf(Gen.String, Gen.Char["{}[],:\"\\ u0123456789abcdef.-+eEtrunlsf\n\t"].Array[0, 80].Select(c => new string(c)));

    [Fact]
    public void JsonDeserialize_RandomText_ReturnsOrRaisesOnlyFormatErrors()
    {
        JsonLike.Sample(
            text =>
            {
                var error = Record.Exception(() => Zelbo.MiniJSON.Json.Deserialize(text));
                Assert.True(error is null or FormatException, $"{error?.GetType().Name} for {text}");
            },
            iter: Iterations,
            threads: 1);
    }

    [Fact]
    public void JsonRoundTrip_RandomReadableText_WrittenTextReadsBackToTheSameText()
    {
        JsonLike.Sample(
            text =>
            {
                object? value;
                try
                {
                    value = Zelbo.MiniJSON.Json.Deserialize(text);
                }
                catch (FormatException)
                {
                    return;
                }

                // Text, not values: a whole double such as 2.0 is written "2" and reads back as an integer.
                var written = Zelbo.MiniJSON.Json.Serialize(value);
                Assert.Equal(written, Zelbo.MiniJSON.Json.Serialize(Zelbo.MiniJSON.Json.Deserialize(written)));
            },
            iter: Iterations,
            threads: 1);
    }
}
