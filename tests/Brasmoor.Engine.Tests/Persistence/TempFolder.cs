/*
 * Gives each store test its own directory and the paths of the save file, its backup and the
 * set-aside files in it.
 */
namespace Brasmoor.Engine.Tests;

/// <summary>A fresh folder under the system temp folder, deleted with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() =>
        Path = Directory.CreateTempSubdirectory("brasmoor-store-").FullName;

    public string Path { get; }

    /// <summary>
    /// System.IO.Path is written out because the Path property hides the class name here.
    /// </summary>
    public string SaveFile => System.IO.Path.Combine(Path, "save.json");

    public string BackupFile => SaveFile + ".bak";

    /// <summary>
    /// Sorted, because Directory.GetFiles guarantees no order.
    /// </summary>
    public string[] CorruptFiles() =>
        Directory.GetFiles(Path, "*.corrupt-*").Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
