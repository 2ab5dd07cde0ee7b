/*
 * Runs one set of assertions against two implementations of IPreferenceStore, so that a difference
 * in behaviour between them shows up as a failing case. Each theory passes a kind to Open, which
 * builds an empty store, and then works through the interface alone. The file store lives in a
 * temp folder owned by the test instance; xUnit makes a new instance for each case and disposes it
 * afterwards, so no case sees another's keys.
 */
namespace Brasmoor.Engine.Tests;

/// <summary>What every store promises, checked on the memory store and on the file store.</summary>
public sealed class PreferenceStoreContractTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Any kind other than "memory" gets the file store. Its log callback fails the test, so a
    /// single logged line counts as an error here.
    /// </summary>
    private IPreferenceStore Open(string kind) => kind switch
    {
        "memory" => new MemoryPreferenceStore(),
        _ => new FilePreferenceStore(folder.Path, line => Assert.Fail($"unexpected log: {line}")),
    };

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Typed_values_read_back_as_written(string kind)
    {
        var store = Open(kind);
        store.SetInt("gold", -1200);
        store.SetFloat("volume", 0.35f);
        store.SetString("name", "ブラスモア");

        Assert.Equal(-1200, store.GetInt("gold"));
        Assert.Equal(0.35f, store.GetFloat("volume"));
        Assert.Equal("ブラスモア", store.GetString("name"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Missing_or_other_typed_keys_read_the_fallback(string kind)
    {
        var store = Open(kind);
        store.SetInt("count", 3);
        store.SetString("text", "3");

        Assert.Equal(0, store.GetInt("absent"));
        Assert.Equal(0f, store.GetFloat("absent"));
        Assert.Equal("", store.GetString("absent"));
        Assert.Equal(7, store.GetInt("absent", 7));

        // The key exists but holds an int, so a float read gives the fallback instead of
        // converting 3 to 3f. In the same way GetInt does not parse the text "3".
        Assert.Equal(0f, store.GetFloat("count"));
        Assert.Equal("", store.GetString("count"));
        Assert.Equal(2.5f, store.GetFloat("count", 2.5f));
        Assert.Equal(0, store.GetInt("text"));
        Assert.Equal(-4, store.GetInt("text", -4));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Writing_another_type_replaces_the_value(string kind)
    {
        var store = Open(kind);
        store.SetInt("slot", 5);
        store.SetString("slot", "five");

        // A key holds one value across all types: the string write removed the int 5, so GetInt
        // falls back to 0.
        Assert.Equal(0, store.GetInt("slot"));
        Assert.Equal("five", store.GetString("slot"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Has_key_delete_key_and_delete_all(string kind)
    {
        var store = Open(kind);
        // These values equal the default fallbacks, so only HasKey can tell them from keys that
        // were never set.
        store.SetInt("a", 0);
        store.SetFloat("b", 0f);
        store.SetString("c", "");

        Assert.True(store.HasKey("a"));
        Assert.True(store.HasKey("b"));
        Assert.True(store.HasKey("c"));
        // Keys are case-sensitive.
        Assert.False(store.HasKey("A"));

        store.DeleteKey("a");
        store.DeleteKey("never-set");
        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));

        store.DeleteAll();
        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
        Assert.Equal(0f, store.GetFloat("b"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void Only_real_changes_need_saving(string kind)
    {
        var store = Open(kind);
        Assert.False(store.HasUnsavedChanges);

        store.SetInt("a", 1);
        store.SetFloat("b", 0f);
        Assert.True(store.HasUnsavedChanges);
        store.Flush();
        Assert.False(store.HasUnsavedChanges);

        // Rewriting the same values, or deleting what is not there, changes nothing.
        store.SetInt("a", 1);
        store.SetFloat("b", 0f);
        store.DeleteKey("absent");
        Assert.False(store.HasUnsavedChanges);

        // The same bits under another type, and -0 in place of 0, are changes.
        store.SetFloat("a", BitConverter.Int32BitsToSingle(1));
        Assert.True(store.HasUnsavedChanges);
        store.Flush();
        // In C# -0f == 0f is true, so a store that compared floats with == would miss this change.
        store.SetFloat("b", -0f);
        Assert.True(store.HasUnsavedChanges);
        store.Flush();

        store.DeleteAll();
        Assert.True(store.HasUnsavedChanges);
        store.Flush();
        // The store is already empty, so this second call has nothing to remove and must not mark
        // it as changed.
        store.DeleteAll();
        Assert.False(store.HasUnsavedChanges);
    }
}
