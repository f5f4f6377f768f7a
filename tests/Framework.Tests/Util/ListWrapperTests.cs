/*
 * Checks the holders that wrap a list in a member called items: empty on creation, and stored and
 * reread through System.Text.Json. The JSON text is pinned for two of them, and RoundTrip covers
 * the float and vector ones.
 */
using System.Numerics;
using System.Text.Json;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The serialisable list holders.</summary>
public sealed class ListWrapperTests
{
    /// <summary>
    /// System.Text.Json skips public fields by default, and the vectors keep X, Y and Z in fields,
    /// so without this option their components would be lost in the round trip.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void NewHolder_HasNoList()
    {
        Assert.Null(new IntList().items);
        Assert.Null(new Vector3List().items);
    }

    [Fact]
    public void Holder_StoresAsTheSingleFieldItems()
    {
        // Runs on default options, so items must be visible to the serialiser without
        // IncludeFields.
        Assert.Equal("""{"items":[1,2]}""", JsonSerializer.Serialize(new IntList { items = [1, 2] }));
        Assert.Equal("""{"items":["a"]}""", JsonSerializer.Serialize(new StringList { items = ["a"] }));
    }

    [Fact]
    public void Holders_ReadBackWhatTheyStored()
    {
        var floats = RoundTrip(new FloatList { items = [0.5f, -2f] });
        var flat = RoundTrip(new Vector2List { items = [new Vector2(1f, 2f)] });
        var deep = RoundTrip(new Vector3List { items = [new Vector3(1f, 2f, 3f)] });

        Assert.Equal([0.5f, -2f], floats.items!);
        Assert.Equal([new Vector2(1f, 2f)], flat.items!);
        Assert.Equal([new Vector3(1f, 2f, 3f)], deep.items!);
    }

    private static T RoundTrip<T>(T holder) => JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(holder, Fields), Fields)!;
}
