/*
 * Runs the game as a process of its own on a folder without write permission, once empty and once
 * holding an earlier save. The folder is prepared with normal rights, locked, and recorded by
 * Snapshot; then HurtTool.Save plays three rounds as another user, and the printed lines and a
 * second Snapshot are checked.
 */
namespace Korva.Tests;

/// <summary>A data folder that cannot be written to: the game starts, plays on, says that it cannot save, and changes no file.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class HurtUnwritableTests : IDisposable
{
    /// <summary>
    /// Mode 555: a folder can be listed and entered, but nothing in it created, renamed or deleted.
    /// </summary>
    private const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private readonly DirectoryInfo top = Directory.CreateTempSubdirectory("korva-unwritable-");

    /// <summary>
    /// A temporary folder is made for its owner alone, so the other user could not even reach the
    /// folder inside without this.
    /// </summary>
    public HurtUnwritableTests() => File.SetUnixFileMode(top.FullName, ReadOnlyFolder | UnixFileMode.UserWrite);

    private string Folder => Path.Combine(top.FullName, "Korva");

    public void Dispose()
    {
        // Deleting entries needs write permission on the folder that holds them.
        foreach (string folder in Directory.EnumerateDirectories(top.FullName, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(folder, ReadOnlyFolder | UnixFileMode.UserWrite);
        top.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGamePlaysOnSaysItCannotSaveAndChangesNothing(bool saved)
    {
        string money = "999";
        Directory.CreateDirectory(Folder);
        if (saved)
        {
            Assert.Equal(0, HurtTool.Save(Folder, rounds: 3, asOtherUser: false).Exit);
            money = "1002";
            // A folder's mode covers only its own entries, so the subfolder is locked separately.
            File.SetUnixFileMode(Path.Combine(Folder, "GameData"), ReadOnlyFolder);
        }

        File.SetUnixFileMode(Folder, ReadOnlyFolder);
        Dictionary<string, byte[]> before = Snapshot();

        (int exit, string[] lines) = HurtTool.Save(Folder, rounds: 3, asOtherUser: true);

        Assert.Equal(0, exit);
        Assert.Equal($"started {money}", lines[0]);
        Assert.Equal("done", lines[^1]);
        foreach (string file in new[] { "GameData/gamedata.json", "GameData/pldata.json", "prefs.json" })
            Assert.Contains(lines, line => line.StartsWith($"logged Could not write {Path.Combine(Folder, file)}", StringComparison.Ordinal));
        // Only the unsaved case still lacks the GameData folder and has to try making it.
        Assert.Equal(!saved, lines.Any(line => line.StartsWith("logged Could not make the save folder", StringComparison.Ordinal)));
        // Comparing names catches added and removed files, which the loop over contents alone
        // would not fully do.
        Assert.Equal(before.Keys.Order(), Snapshot().Keys.Order());
        foreach ((string file, byte[] bytes) in Snapshot())
            Assert.Equal(before[file], bytes);
    }

    private Dictionary<string, byte[]> Snapshot() =>
        Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);
}
