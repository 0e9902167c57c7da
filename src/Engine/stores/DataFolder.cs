using System.Text;

namespace Korva.Engine;

/// <summary>The player's files, by paths relative to one folder. A write is whole or not at all.</summary>
public sealed class DataFolder(string root)
{
    // Files that could be neither read nor moved aside: writing over one would destroy the only copy.
    private readonly HashSet<string> untouchable = [];

    // Every file here is written as UTF-8, so bytes that are not UTF-8 are damage, not text to be patched over.
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Root { get; } = root;

    public string FullPath(string file) => Path.GetFullPath(Path.Combine(Root, file));

    public bool Exists(string file) => File.Exists(FullPath(file));

    /// <summary>
    /// Reads and parses a file; null when it is missing. One that cannot be read, or whose parser fails or gives
    /// null, is moved aside and logged, and also gives null.
    /// </summary>
    public T? Read<T>(string file, Func<byte[], T?> parse) where T : class
    {
        if (!Exists(file))
            return null;

        try
        {
            return parse(File.ReadAllBytes(FullPath(file))) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception error)
        {
            MoveAside(file, error.Message);
            return null;
        }
    }

    /// <inheritdoc cref="Read"/>
    public T? ReadText<T>(string file, Func<string, T?> parse) where T : class =>
        Read(file, bytes => parse(StrictText.GetString(bytes).TrimStart('\uFEFF')));

    /// <summary>Writes beside the file, flushes to disk and renames. A failure is logged and leaves the old file whole.</summary>
    public bool Write(string file, Action<Stream> write)
    {
        string path = FullPath(file), temporary = path + ".tmp";
        try
        {
            if (untouchable.Contains(path))
                throw new IOException("The unreadable file in its place could not be moved aside.");

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error)
        {
            // Whatever stopped the write, the old file is still whole; only the half-written copy goes.
            Log.Error($"Could not write {path}: {error.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write replaces it.
        }
    }

    /// <summary>Renames a file that cannot be used to NAME.damaged, never over an earlier one.</summary>
    public void MoveAside(string file, string reason)
    {
        string path = FullPath(file), aside = FreeAsideName(path);
        try
        {
            File.Move(path, aside);
            Log.Error($"Could not read {path}, and moved it aside as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            untouchable.Add(path);
            Log.Error($"Could not read {path} ({reason}) or move it aside ({error.Message}); it is left as it is.");
        }
    }

    /// <summary>
    /// Keeps a copy of a file that was read only in part, as NAME.damaged, before the next write replaces it; if no
    /// copy can be made, the file is not written over.
    /// </summary>
    public void CopyAside(string file, string reason)
    {
        string path = FullPath(file), aside = FreeAsideName(path);
        try
        {
            File.Copy(path, aside);
            Log.Error($"Could not read {path} whole, and kept a copy as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            untouchable.Add(path);
            Log.Error($"Could not read {path} whole ({reason}) or copy it aside ({error.Message}); it is left as it is.");
        }
    }

    private static string FreeAsideName(string path)
    {
        string aside = path + ".damaged";
        for (int number = 1; Path.Exists(aside); number++)
            aside = $"{path}.damaged.{number}";
        return aside;
    }
}
