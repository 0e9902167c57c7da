namespace Korva.Desktop;

/// <summary>Where the player's saves and preferences live.</summary>
internal static class DataHome
{
    /// <summary>"Korva" in the user's local application data: $XDG_DATA_HOME, or ~/.local/share, on Linux.</summary>
    public static string Folder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Korva");
}
