/*
 * Checks that preferences written to a save file come back unchanged and that failures to write
 * are reported without losing values. Most tests change a store, flush it, then open a second
 * store on the same folder, which sees only what reached the disk. Each test has its own temporary
 * folder and log, because xUnit builds a new instance of the class for each one. Failures at
 * opening throw, while failures at flushing go to the log and leave the changes waiting.
 */
namespace Brasmoor.Engine.Tests;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Collects the messages of all stores opened in the test, so an empty list means that none of
    /// them complained.
    /// </summary>
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Makes a new store on each call, with nothing carried over in memory from an earlier one.
    /// </summary>
    private FilePreferenceStore Open() => new(folder.Path, log.Add);

    /// <summary>
    /// Compares floats by their bits, since 0f and -0f are equal as values and a lost sign would go
    /// unnoticed.
    /// </summary>
    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    [Fact]
    public void Values_survive_reopening_exactly()
    {
        float[] floats = [0.1f, float.MaxValue, float.MinValue, float.Epsilon, -0f, 1f / 3f, 16777216f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        string[] texts = ["", "日本語の\"引用\"テキスト", "back\\slash\nnew line\ttab", "<color=#33ccff>青</color>", "😀 \u0001"];
        var store = Open();
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        for (var i = 0; i < floats.Length; i++)
        {
            store.SetFloat($"float{i}", floats[i]);
        }

        for (var i = 0; i < texts.Length; i++)
        {
            store.SetString($"text{i}", texts[i]);
        }

        store.SetInt("鍵 \"quoted\" key", 9);
        store.Flush();

        var reopened = Open();

        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(int.MaxValue, reopened.GetInt("max"));
        for (var i = 0; i < floats.Length; i++)
        {
            Assert.Equal(Bits(floats[i]), Bits(reopened.GetFloat($"float{i}")));
        }

        for (var i = 0; i < texts.Length; i++)
        {
            Assert.Equal(texts[i], reopened.GetString($"text{i}"));
        }

        Assert.Equal(9, reopened.GetInt("鍵 \"quoted\" key"));
        // Loading the values must not count as changing them.
        Assert.False(reopened.HasUnsavedChanges);
        Assert.Empty(log);
    }

    [Fact]
    public void Every_finite_float_pattern_round_trips()
    {
        var random = new Random(20261226);
        var floats = new float[5000];
        var store = Open();
        for (var i = 0; i < floats.Length; i++)
        {
            do
            {
                // Next gives a non-negative number, so its top bit is never set; the XOR sets that
                // bit half of the time to cover negative floats as well. Patterns that come out as
                // NaN or infinity are drawn again.
                floats[i] = BitConverter.Int32BitsToSingle(random.Next() ^ (random.Next(2) << 31));
            }
            while (!float.IsFinite(floats[i]));
            store.SetFloat($"k{i}", floats[i]);
        }
        store.Flush();

        var reopened = Open();

        for (var i = 0; i < floats.Length; i++)
        {
            Assert.Equal(Bits(floats[i]), Bits(reopened.GetFloat($"k{i}")));
        }
    }

    [Fact]
    public void Deletions_survive_reopening()
    {
        var store = Open();
        store.SetInt("kept", 1);
        store.SetInt("dropped", 2);
        // Flushed before the deletion, so that the key is really on the disk and has to be removed
        // from there.
        store.Flush();
        store.DeleteKey("dropped");
        store.Flush();

        var reopened = Open();
        Assert.True(reopened.HasKey("kept"));
        Assert.False(reopened.HasKey("dropped"));

        reopened.DeleteAll();
        reopened.Flush();
        Assert.False(Open().HasKey("kept"));
    }

    [Fact]
    public void Unflushed_changes_are_not_saved()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.Flush();
        store.SetInt("a", 2);

        // The first store already holds 2 in memory, but a new one reads the flushed 1.
        Assert.Equal(1, Open().GetInt("a"));
    }

    [Fact]
    public void Flush_writes_only_when_something_changed()
    {
        var store = Open();
        store.Flush();
        Assert.False(File.Exists(folder.SaveFile));

        store.SetInt("a", 1);
        store.Flush();
        // With the file gone, a write would be seen by the file coming back. Setting the value
        // that is already stored must not cause one.
        File.Delete(folder.SaveFile);
        store.SetInt("a", 1);
        store.Flush();
        Assert.False(File.Exists(folder.SaveFile));

        store.SetInt("a", 2);
        store.Flush();
        Assert.Equal(2, Open().GetInt("a"));
    }

    [Fact]
    public void The_previous_version_is_kept_as_the_backup()
    {
        var store = Open();
        store.SetInt("version", 1);
        store.Flush();
        store.SetInt("version", 2);
        store.Flush();

        using var copy = new TempFolder();
        // The backup is put in another folder under the save file's name, so that a store opens it
        // like any other save.
        File.Copy(folder.BackupFile, copy.SaveFile);
        Assert.Equal(1, new FilePreferenceStore(copy.Path, log.Add).GetInt("version"));
        Assert.Equal(2, Open().GetInt("version"));
        // Two files and no more: nothing temporary may be left behind by a flush. The names are
        // sorted because GetFiles promises no order.
        Assert.Equal(["save.json", "save.json.bak"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_failed_write_is_logged_once_kept_and_retried()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.Flush();

        // Take the folder away and put a plain file in its place: every write now fails.
        var moved = folder.Path + ".moved";
        Directory.Move(folder.Path, moved);
        File.WriteAllText(folder.Path, "");
        try
        {
            store.SetInt("a", 2);
            store.Flush();
            store.SetString("b", "later");
            // The second failed flush adds no message, so the log still has one entry, and the
            // newer value can still be read from memory.
            store.Flush();
            Assert.True(store.HasUnsavedChanges);
            Assert.Equal("later", store.GetString("b"));
            var failure = Assert.Single(log);
            Assert.Contains("Could not write the save file", failure);
        }
        finally
        {
            // The plain file has to go first, or the folder could not be moved back to its own
            // path.
            File.Delete(folder.Path);
            Directory.Move(moved, folder.Path);
        }

        // Nothing has been set since the failure; the changes still waiting are enough to make
        // this flush write, and the recovery is logged once.
        store.Flush();
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(2, log.Count);
        Assert.Contains("written again", log[1]);
        var reopened = Open();
        Assert.Equal(2, reopened.GetInt("a"));
        Assert.Equal("later", reopened.GetString("b"));
    }

    /// <summary>
    /// The path is a plain file in the first case and lies below one in the second, so no folder
    /// can be made at either.
    /// </summary>
    [Theory]
    [InlineData("file")]
    [InlineData("file/below")]
    public void A_folder_that_cannot_be_written_fails_at_open(string blocked)
    {
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");
        var target = Path.Combine(folder.Path, blocked);

        var error = Assert.Throws<StoreUnavailableException>(() => new FilePreferenceStore(target, log.Add));

        Assert.Contains(target, error.Message);
        // The exception is the only report; the same failure is not logged as well.
        Assert.Empty(log);
    }

    [Fact]
    public void A_save_that_cannot_be_set_aside_fails_at_open()
    {
        // A folder stands where the save file belongs, so there is no save to read there. Opening
        // must throw and leave that folder in place.
        Directory.CreateDirectory(folder.SaveFile);

        var error = Assert.Throws<StoreUnavailableException>(() => Open());

        Assert.Contains("could not be set aside", error.Message);
        Assert.True(Directory.Exists(folder.SaveFile));
    }

    [Fact]
    public void A_missing_folder_is_created()
    {
        // Neither level exists, so both have to be created for the save to be written.
        var nested = Path.Combine(folder.Path, "a", "b");
        var store = new FilePreferenceStore(nested, log.Add);
        store.SetInt("x", 1);
        store.Flush();

        Assert.Equal(1, new FilePreferenceStore(nested, log.Add).GetInt("x"));
        Assert.Empty(log);
    }
}
