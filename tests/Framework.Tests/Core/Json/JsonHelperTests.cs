/*
 * Checks that JsonHelper writes an array of records as one wrapped object and reads it back, with
 * or without indentation. A text lacking the wrapping member gives null, not an empty array.
 */
namespace Framework.Tests.Core.Json;

/// <summary>Arrays of plain records travel inside an object whose one member is "items".</summary>
public class JsonHelperTests
{
    /// <summary>
    /// Its public fields are what gets written, in declaration order: size, then name.
    /// </summary>
    public sealed class Paw
    {
        public int size;
        public string name = "";
    }

    [Fact]
    public void ToJson_WrapsTheArrayUnderItems()
    {
        var text = JsonHelper.ToJson([new Paw { size = 2, name = "left" }]);

        Assert.Equal("{\"items\":[{\"size\":2,\"name\":\"left\"}]}", text);
    }

    [Fact]
    public void ToJson_PrettyPrint_IsIndentedAndReadsBack()
    {
        var text = JsonHelper.ToJson([new Paw { size = 1, name = "a" }, new Paw { size = 3, name = "b" }], true);

        // A line break shows the text is indented; reading it back shows the added white space
        // does no harm.
        Assert.Contains('\n', text);
        var back = JsonHelper.FromJson<Paw>(text);
        Assert.Equal([(1, "a"), (3, "b")], back!.Select(p => (p.size, p.name)));
    }

    [Fact]
    public void FromJson_NoItemsMember_IsNull()
    {
        Assert.Null(JsonHelper.FromJson<Paw>("{}"));
    }
}
