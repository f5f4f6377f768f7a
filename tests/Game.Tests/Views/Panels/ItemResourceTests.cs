/*
 * Pins ItemResource.Parse to lower-case names with a three-digit id, and checks that Name rebuilds
 * the parsed text.
 */
using Game.Views;
using Game.Views.Panels;

namespace Game.Tests.Views.Panels;

/// <summary>Item picture names read back into the item's type and id.</summary>
public class ItemResourceTests
{
    [Theory]
    [InlineData("box_026", "Box", 26)]
    [InlineData("body_011", "Body", 11)]
    [InlineData("face_031", "Face", 31)]
    [InlineData("glass_042", "Glass", 42)]
    [InlineData("sticker_060", "Sticker", 60)]
    public void Resource_NamesItsTypeAndId_AndIsWrittenBackTheSame(string resource, string type, int id)
    {
        var item = ItemResource.Parse(resource);

        Assert.Equal(new ItemResource(type, id), item);
        Assert.Equal(resource, item!.Value.Name);
    }

    /// <summary>
    /// The rows "box_0x6" and "box_-26" carry three characters after the underscore, so a length
    /// check alone would accept them; the second would also pass a signed integer parse.
    /// </summary>
    [Theory]
    [InlineData("box_26")]
    [InlineData("box_0261")]
    [InlineData("Box_026")]
    [InlineData("hat_001")]
    [InlineData("box_0x6")]
    [InlineData("box_-26")]
    [InlineData("_026")]
    [InlineData("")]
    public void AnythingElse_IsNoItem(string resource) => Assert.Null(ItemResource.Parse(resource));
}
