namespace Korva.Game;

/// <summary>
/// The user agreement. Before it has been given, its button gives it and starts the game at once; afterwards the button
/// only closes the panel.
/// </summary>
public sealed class securityprotocoltPanel : Behaviour
{
    public const string AcceptKey = "Agreement_Accept";
    public const string CloseKey = "Agreement_Close";
    public const string ButtonTextPath = "Tips/Button/Text";
    public const string ContentPath = "Tips/Scroll View/Viewport/Content";

    /// <summary>Text can settle its size late, when its font arrives; the column is laid out again after this long.</summary>
    private const float RelayoutSeconds = 1;

    private static bool Agreed => GamePlayerPrefs.GetString(ServicePrefsKey.YESgoon) == "1";

    public void OnclikGoOnButtong()
    {
        if (Agreed)
        {
            AudioMgr.getInstance().PlaySound("btnClicked");
            Object.Destroy();
            return;
        }

        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        SceneMgr.getInstance().LoadScene(SceneNames.Main);
    }

    protected override void OnFirstFrame()
    {
        Label caption = Object.Child(ButtonTextPath).Require<Label>();
        string key = Agreed ? CloseKey : AcceptKey;
        if (caption is LocalizationText localised)
            localised.KeyString = key;
        caption.Text = Localization.Text(key);
        StartRoutine(Relayout());
    }

    private IEnumerator<Wait> Relayout()
    {
        yield return Wait.Seconds(RelayoutSeconds);
        if (Object.FindChild(ContentPath)?.Get<ColumnLayout>() is { } column)
        {
            column.Enabled = false;
            column.Enabled = true;
        }
    }
}
