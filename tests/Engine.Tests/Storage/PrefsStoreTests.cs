using Engine.Storage;
using Engine.Tests.Support;

namespace Engine.Tests.Storage;

/// <summary>What every store promises, on the memory store and on the file store alike.</summary>
public sealed class PrefsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<IDisposable> opened = [];

    public static TheoryData<string> Stores => ["memory", "sqlite"];

    public void Dispose()
    {
        opened.ForEach(o => o.Dispose());
        folder.Dispose();
    }

    /// <summary>Each kind reads back exactly, and a getter of another kind sees the entry as missing.</summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void Get_OtherKind_ReturnsDefault(string kind)
    {
        var store = Make(kind);
        store.SetInt("i", -7);
        store.SetFloat("f", 1.5f);
        store.SetString("s", "héllo|");

        Assert.Equal((-7, 1.5f, "héllo|"), (store.GetInt("i"), store.GetFloat("f"), store.GetString("s")));
        Assert.Equal((3, 2f, "d"), (store.GetInt("s", 3), store.GetFloat("i", 2f), store.GetString("f", "d")));
        Assert.True(store.HasKey("f"));
        Assert.False(store.HasKey("missing"));
    }

    /// <summary>A batch applies in order: a delete-all followed by sets keeps only the sets.</summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void Commit_Batch_AppliesInOrder(string kind)
    {
        var store = Make(kind);
        store.SetInt("old", 1);
        store.SetInt("keep", 1);

        Assert.True(store.Commit(new PrefsBatch().DeleteAll().SetInt("keep", 2).SetString("new", "x").DeleteKey("new").SetString("other", "y")));

        Assert.Equal(["keep", "other"], store.Keys.Order());
        Assert.Equal(2, store.GetInt("keep"));
    }

    /// <summary>Deleting one key leaves the others; deleting all empties the store.</summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void Delete_RemovesEntries(string kind)
    {
        var store = Make(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);

        store.DeleteKey("a");
        Assert.Equal(["b"], store.Keys);
        store.DeleteAll();
        Assert.Empty(store.Keys);
    }

    private IPrefsStore Make(string kind)
    {
        if (kind == "memory")
        {
            return new MemoryPrefsStore();
        }

        var store = SqlitePrefsStore.Open(folder.File("prefs.db"));
        opened.Add(store);
        return store;
    }
}
