/*
 * Checks value providers, the context's table of named providers and the lookup of binding
 * settings, with no host or frames involved. The current context is held in static state, so it is
 * cleared after each test. Tests that need one start from TestContext.Fresh, which clears the old
 * context and lets the instance property build another.
 */
using Zelbo;

namespace Framework.Tests.Core.Binding;

/// <summary>Providers and their change news, the context's name table, and the binding-name settings.</summary>
public sealed class DataContextTests : IDisposable
{
    public void Dispose() => TestContext.Clear();

    /// <summary>Each change reaches every follower once, in the order they joined, as (new, old).</summary>
    [Fact]
    public void PropertyData_TellsEachFollowerInOrderOncePerChange()
    {
        var news = new List<string>();
        var data = new PropertyData();
        data.onValueChanged += (n, o) => news.Add($"a {n}/{o}");
        data.onValueChanged += (n, o) => news.Add($"b {n}/{o}");

        data.SetValue(5);
        data.Value = 5;
        data.SetValue("cat");
        // A separate string object with the same text: values are compared by equality, not by
        // reference, so this must raise no news.
        data.SetValue(new string("cat".ToCharArray()));
        data.Value = null;
        data.SetValue(null);

        // Null prints as nothing, so "a 5/" means 5 after null. Six sets make three real changes,
        // each heard by two followers.
        Assert.Equal(["a 5/", "b 5/", "a cat/5", "b cat/5", "a /cat", "b /cat"], news);
    }

    [Fact]
    public void PropertyData_AFollowerThatLeaves_HearsNothingMore()
    {
        var heard = 0;
        var data = new PropertyData(1);
        // Kept in a variable because removal needs an equal delegate; a second lambda written out
        // the same way would not match.
        DataContext.ValueChangedDelegate follower = (_, _) => heard++;
        data.onValueChanged += follower;

        data.SetValue(2);
        data.onValueChanged -= follower;
        data.SetValue(3);

        Assert.Equal((1, 3), (heard, data.Value));
    }

    [Fact]
    public void PropertyDataOfT_ReadsTheDefaultUntilAValueOfItsTypeIsSet()
    {
        var data = new PropertyData<int>();
        Assert.Equal(0, data.Value);

        ((IDataProvider)data).SetValue("not a number");
        // A value of the wrong type set through the untyped interface reads as the default instead
        // of throwing.
        Assert.Equal(0, data.Value);

        data.Value = 4;
        Assert.Equal((4, (object)4), (data.Value, ((IDataProvider)data).Value));
        Assert.Equal("x", new PropertyData<string>("x").Value);
    }

    [Fact]
    public void Instance_IsMadeOnceWithItsHiddenConstructorAndBecomesCurrent()
    {
        // With no context left over, the next read of instance is the one that builds it. Inits
        // staying at 1 after two reads shows that Init is not repeated.
        TestContext.Clear();

        var first = TestContext.instance;

        Assert.Same(first, TestContext.instance);
        Assert.Same(first, DataContext.context);
        Assert.Equal(1, first.Inits);
    }

    /// <summary>Replacing a present name drops the old provider; updating it keeps the old one, so its followers hear the value.</summary>
    [Fact]
    public void AddData_AddsReplacesOrUpdatesInPlace()
    {
        var context = TestContext.Fresh();
        var first = new PropertyData<int>(1);
        var heard = new List<object?>();
        first.onValueChanged += (n, _) => heard.Add(n);

        context.AddData("coins", first, updateValueIfExists: true);
        // The name is present, so the 2 is copied into the first provider and its follower hears
        // it. The provider passed in is not kept.
        context.AddData("coins", new PropertyData<int>(2), updateValueIfExists: true);
        Assert.Same(first, context.GetData("coins"));
        Assert.Equal([2], heard);

        var second = new PropertyData<int>(3);
        context.AddData("coins", second, updateValueIfExists: false);
        Assert.Same(second, context.GetData("coins"));
    }

    [Fact]
    public void UnknownNames_ReadAsNoneAndSettingThemDoesNothing()
    {
        var context = TestContext.Fresh();
        context.AddData("coins", new PropertyData<int>(1), false);

        // Setting an unknown name must not add it, which the null read below confirms.
        context.SetData("gems", 5);
        context.SetData("coins", 9);

        Assert.Null(context.GetData("gems"));
        Assert.Equal(9, context.GetData("coins")!.Value);
    }

    [Fact]
    public void BindingInfos_FindsTheFirstEntryOfTheExactName()
    {
        var infos = new BindingInfos();
        infos.properties.Add(new BindingInfo { name = "coins", type = BindingFieldType.Int });
        // A duplicate name with another type shows that the first entry wins. The lookup is also
        // case-sensitive, so "Coins" finds nothing.
        infos.properties.Add(new BindingInfo { name = "coins", type = BindingFieldType.BigInteger });

        Assert.Equal(BindingFieldType.Int, infos["coins"]!.type);
        Assert.Null(infos["Coins"]);
        Assert.Null(infos["gems"]);
    }
}
