namespace Korva.Engine;

/// <summary>
/// Marks a data folder as in use for as long as it is held, so that a second copy of the game on the same folder can
/// tell and stay away instead of writing over the first one's saves. The operating system lets it go if the holder dies.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "in-use.lock";

    private readonly FileStream? holder;

    private FolderClaim(FileStream? holder) => this.holder = holder;

    /// <summary>The claim, or null while another holds the folder.</summary>
    public static FolderClaim? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderClaim(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            // Nobody can write over a folder that cannot be written to: the game plays on and says so when it saves.
            return new FolderClaim(null);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => holder?.Dispose();
}
