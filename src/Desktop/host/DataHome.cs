namespace Korva.Desktop;

/// <summary>Where the player's saves and preferences live, and the lock that keeps a second copy of the game off them.</summary>
internal sealed class DataHome : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream lockFile;

    private DataHome(string folder, FileStream lockFile)
    {
        Folder = folder;
        this.lockFile = lockFile;
    }

    /// <summary>"Korva" in the user's local application data: $XDG_DATA_HOME, or ~/.local/share, on Linux.</summary>
    public static string DefaultFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Korva");

    public string Folder { get; }

    /// <summary>Takes the folder for this copy of the game; null when another copy holds it.</summary>
    public static DataHome? Claim(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // The system drops the lock when the holder ends, however it ends, so a crash leaves nothing stale.
            var held = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataHome(folder, held);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => lockFile.Dispose();
}
