using System.IO.Compression;
using System.Text.Json;

namespace Korva.Game;

/// <summary>
/// Reads and writes the save files: a record's public fields, in the order of their declaration, as one line of JSON.
/// The preferences are written with every file, so that after a crash both are from the same moment.
/// </summary>
public sealed class SaveDataMgr : BaseMgr<SaveDataMgr>
{
    private const string Folder = "GameData/";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new SavedDoubleConverter() },
    };

    private readonly DataFolder files = Runtime.Current.Files;

    public SaveDataMgr()
    {
        try
        {
            Directory.CreateDirectory(savePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game plays on without saving; every write that fails says so again.
            Log.Error($"Could not make the save folder {savePath}: {error.Message}");
        }
    }

    public string savePath => files.FullPath(Folder);

    /// <summary>A failure is logged, and leaves the old file whole.</summary>
    public void SaveByJson(string fileName, object record) => Save(fileName, record, static (file, json) => file.Write(json));

    /// <summary>
    /// Null when the file is missing or of no use; one of no use is moved aside and logged. <paramref name="findFault"/>
    /// rejects a record that parses but cannot be played, by saying what is wrong with it (or by failing on it).
    /// </summary>
    public T? LoadByJson<T>(string fileName, Func<T, string?>? findFault = null) where T : class =>
        files.ReadText(Folder + fileName, json => Checked(JsonSerializer.Deserialize<T>(json, Format), findFault));

    /// <summary>The binary form is the same JSON, compressed: such a file cannot name a type for the reader to create.</summary>
    public void SaveByBin(string fileName, object record) => Save(fileName, record, static (file, json) =>
    {
        using var packer = new GZipStream(file, CompressionMode.Compress, leaveOpen: true);
        packer.Write(json);
    });

    /// <inheritdoc cref="LoadByJson"/>
    public T? LoadByBin<T>(string fileName, Func<T, string?>? findFault = null) where T : class => files.Read(Folder + fileName, bytes =>
    {
        using var unpacker = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        return Checked(JsonSerializer.Deserialize<T>(unpacker, Format), findFault);
    });

    private static T? Checked<T>(T? record, Func<T, string?>? findFault) where T : class =>
        record is not null && findFault?.Invoke(record) is { } fault ? throw new InvalidDataException(fault) : record;

    private void Save(string fileName, object record, Action<Stream, byte[]> write)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(record, Format);
        if (files.Write(Folder + fileName, file => write(file, json)))
            Preferences.Current.Save();
    }
}
