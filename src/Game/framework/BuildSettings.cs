using System.Text.Json;

namespace Korva.Game;

/// <summary>What the maker of a build chooses, in resources/settings.json.</summary>
/// <param name="TimeServer">The web page whose date header checks the clock; empty to trust this machine.</param>
public sealed record BuildSettings(string TimeServer = "", string SupportContact = "")
{
    public const string ResourcePath = "settings";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <summary>People edit this file by hand, so a slip in it is logged and the defaults stand in.</summary>
    public static BuildSettings Load()
    {
        try
        {
            return JsonSerializer.Deserialize<BuildSettings>(Runtime.Current.Resources.ReadText(ResourcePath) ?? "{}", Format) ?? new();
        }
        catch (JsonException error)
        {
            Log.Error($"settings.json can't be read: {error.Message}");
            return new BuildSettings();
        }
    }
}
