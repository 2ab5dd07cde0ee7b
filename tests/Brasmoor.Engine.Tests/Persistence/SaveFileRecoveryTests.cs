/*
 * Checks what FilePreferenceStore does on opening when save.json is damaged or missing: it falls
 * back to save.json.bak, then to an empty store, and keeps damaged files under a new name with
 * their bytes unchanged. Each test prepares the folder with real saves or raw bytes, opens a new
 * store, and inspects its values, the collected log lines and the files left behind. Log lines
 * pile up over all stores opened in one test, so the list must be cleared after an open that
 * logged before a later one is judged.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Brasmoor.Engine.Tests;

public sealed class SaveFileRecoveryTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    private FilePreferenceStore Open() => new(folder.Path, log.Add);

    /// <summary>
    /// The rows go from broken bytes through a wrong outer shape to one bad entry in an otherwise
    /// valid file. A single bad entry thus condemns the whole file; it is not skipped while the
    /// rest loads.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles()
    {
        var garbage = new byte[600];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(7).NextBytes(garbage);
        // Wraps the entries in a valid version 1 envelope, so that the entry alone is at fault;
        // the final "}}" closes the values object and the root.
        static byte[] Json(string values) => Encoding.UTF8.GetBytes("""{"version":1,"values":{""" + values + "}}");
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "truncated", Encoding.UTF8.GetBytes("""{"version":1,"values":{"gold":{"i":30},"name":{"s":"ブラ""") },
            { "zero-filled", new byte[4096] },
            { "garbage bytes", garbage },
            { "utf-8 bom then garbage", [0xEF, 0xBB, 0xBF, 0x7B, 0xFF] },
            { "array at the root", Encoding.UTF8.GetBytes("[1,2,3]") },
            { "no version", Encoding.UTF8.GetBytes("""{"values":{}}""") },
            { "newer version", Encoding.UTF8.GetBytes("""{"version":2,"values":{}}""") },
            { "values not an object", Encoding.UTF8.GetBytes("""{"version":1,"values":[]}""") },
            { "bare value", Json("""  "a":5  """) },
            { "empty typed value", Json("""  "a":{}  """) },
            { "two types", Json("""  "a":{"i":1,"s":"x"}  """) },
            { "unknown type", Json("""  "a":{"b":true}  """) },
            { "int as text", Json("""  "a":{"i":"3"}  """) },
            { "int with fraction", Json("""  "a":{"i":3.5}  """) },
            { "int out of range", Json("""  "a":{"i":2147483648}  """) },
            { "float as other text", Json("""  "a":{"f":"fast"}  """) },
            { "float out of range", Json("""  "a":{"f":1e39}  """) },
            { "string as number", Json("""  "a":{"s":1}  """) },
            { "broken surrogate", Json("""  "a":{"s":"\uD800"}  """) },
            { "duplicate key", Json("""  "a":{"i":1},"a":{"i":2}  """) },
        };
    }

    /// <summary>Writes gold = 1 and then gold = 2, so the backup holds 1.</summary>
    private void SaveTwoVersions()
    {
        var store = Open();
        store.SetInt("gold", 1);
        // Two flushes are needed: this one creates save.json, and the second leaves these older
        // contents in the backup.
        store.Flush();
        store.SetInt("gold", 2);
        store.Flush();
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_set_aside_and_the_backup_loaded(string name, byte[] bytes)
    {
        SaveTwoVersions();
        File.WriteAllBytes(folder.SaveFile, bytes);

        var store = Open();

        // The replaced main file held 2, so reading 1 shows that the value came from the backup.
        Assert.Equal(1, store.GetInt("gold"));
        // This has to run before the flush below, because it demands that save.json is absent.
        var setAside = AssertSetAside(bytes);
        var line = Assert.Single(log);
        Assert.Contains(folder.SaveFile, line);
        Assert.Contains(Path.GetFileName(setAside), line);
        Assert.Contains("loaded the backup", line);

        // The next flush puts a good main file back.
        Assert.True(store.HasUnsavedChanges, name);
        // Nothing was set since opening, yet the store counts as changed: its values came from the
        // backup and save.json is gone from the disk.
        store.Flush();
        log.Clear();
        // An empty log shows that the main file itself was read, since loading the backup would
        // have logged a line.
        Assert.Equal(1, Open().GetInt("gold"));
        Assert.Empty(log);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_without_backup_gives_a_fresh_store(string name, byte[] bytes)
    {
        File.WriteAllBytes(folder.SaveFile, bytes);

        var store = Open();

        Assert.False(store.HasKey("gold"), name);
        // Unlike a store loaded from the backup, a fresh one has nothing to write, so it starts
        // without unsaved changes.
        Assert.False(store.HasUnsavedChanges);
        AssertSetAside(bytes);
        Assert.Contains("no backup, starting with a fresh store", Assert.Single(log));
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_and_a_bad_backup_are_both_set_aside(string name, byte[] bytes)
    {
        SaveTwoVersions();
        File.WriteAllBytes(folder.SaveFile, bytes);
        // Both files get the same bytes, so the content check below need not know which set-aside
        // file came from which.
        File.WriteAllBytes(folder.BackupFile, bytes);

        var store = Open();

        Assert.False(store.HasKey("gold"), name);
        var setAside = folder.CorruptFiles();
        Assert.Equal(2, setAside.Length);
        Assert.All(setAside, path => Assert.Equal(bytes, File.ReadAllBytes(path)));
        Assert.False(File.Exists(folder.BackupFile));
        var line = Assert.Single(log);
        Assert.Contains("the backup save.json.bak could not be read", line);
        Assert.Contains("starting with a fresh store", line);
    }

    [Fact]
    public void Every_truncation_of_a_real_save_falls_back_to_the_backup()
    {
        SaveTwoVersions();
        var store = Open();
        // Non-ASCII characters and quotes make some of the cuts fall inside an encoded character
        // or an escape.
        store.SetString("name", "第三版 \"three\"");
        store.SetFloat("speed", 1.5f);
        store.Flush();
        var whole = File.ReadAllBytes(folder.SaveFile);
        var backup = File.ReadAllBytes(folder.BackupFile);

        // Runs from the empty file up to a file that lacks just its last byte. The full length is
        // left out because that file is valid.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(folder.SaveFile, whole[..length]);
            // Restored each round, so that every open starts from the same two files whatever the
            // previous one did.
            File.WriteAllBytes(folder.BackupFile, backup);
            log.Clear();

            // Gold is 2 in the third save and in its backup, so the value alone does not show
            // which was read; the log line and the count of set-aside files do.
            Assert.Equal(2, Open().GetInt("gold"));
            Assert.Single(log);
        }
        // Set-aside files of the same second get distinct names; none is overwritten.
        Assert.Equal(whole.Length, folder.CorruptFiles().Length);
    }

    [Fact]
    public void A_missing_main_file_loads_the_backup()
    {
        SaveTwoVersions();
        File.Delete(folder.SaveFile);

        Assert.Equal(1, Open().GetInt("gold"));
        Assert.Contains("is missing; loaded the backup", Assert.Single(log));
        // A missing file is not a damaged one, so there is nothing to set aside.
        Assert.Empty(folder.CorruptFiles());
    }

    /// <summary>
    /// Expects exactly one set-aside file and no main file, so it does not fit a case where the
    /// backup is bad too. Returns the path so that the caller can look for its name in the log.
    /// </summary>
    private string AssertSetAside(byte[] bytes)
    {
        var setAside = Assert.Single(folder.CorruptFiles());
        Assert.Matches(new Regex(@"save\.json\.corrupt-\d{8}T\d{6}Z$"), setAside);
        Assert.Equal(bytes, File.ReadAllBytes(setAside));
        Assert.False(File.Exists(folder.SaveFile));
        return setAside;
    }
}
