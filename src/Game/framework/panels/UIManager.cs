namespace Korva.Game;

/// <summary>
/// Opens the main scene's panels by name on one of four layers, and keeps the little state that they share. Every call
/// makes a new panel, and a panel closes by destroying itself.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    public const string MidTag = "CanvasMid";
    public const string SystemTag = "CanvasSystem";

    private const string PanelFolder = "UI/";

    public static UIManager Instance => Singles.Get<UIManager>();

    public required SceneObject bot { get; init; }
    public required SceneObject mid { get; init; }
    public required SceneObject top { get; init; }
    public required SceneObject system { get; init; }

    /// <summary>Pictures with simplified Chinese lettering, shown only in that language.</summary>
    public IReadOnlyList<SceneObject?> image_ch_titles { get; init; } = [];

    /// <summary>Asks for extra lines in the log.</summary>
    public bool NeedLog { get; set; }

    public E_LANGUAGE_UDEFINE language { get; set; }

    /// <summary>Where the camera stood when the cell tutorial began; later steps fly back to it.</summary>
    public Vector3 cameraOffset { get; set; }

    /// <summary>The tutorial's first prisoner, once he waits before the cloakroom.</summary>
    public Prisoner? prisoner { get; set; }

    /// <summary>The full queue that the player has not been told of yet: 0 none, 1 the gates', 2 the cells'.</summary>
    public int lineUp { get; set; }

    /// <summary>The game clock when a crowding hint last showed.</summary>
    public long lastshowGreenTipTime { get; set; }

    /// <summary>Opens a panel now. Its name is a path under "UI/", unless it is absolute.</summary>
    public SceneObject ShowPanelSync(string panelName, E_UI_Layer layer = E_UI_Layer.Mid, bool bAbsolutePath = false)
    {
        string path = bAbsolutePath ? panelName : PanelFolder + panelName;
        return Place(ResMgr.getInstance().Load<Template>(path), path, layer);
    }

    /// <summary>Opens a panel on a later frame.</summary>
    public void ShowPanel(string panelName, E_UI_Layer layer = E_UI_Layer.Mid) => OpenLater(panelName, layer, opened: null);

    /// <summary>Opens a panel on a later frame, turns it to a tab and hands it to the callback.</summary>
    public void ShowPanel<T>(string panelName, int tabId, Action<T>? callback = null, E_UI_Layer layer = E_UI_Layer.Mid)
        where T : BasePanel =>
        OpenLater(panelName, layer, opened =>
        {
            T panel = opened.Require<T>();
            panel.OnShowMe(tabId);
            callback?.Invoke(panel);
        });

    public SceneObject ShowPanel(PanelType type, string floderName, E_UI_Layer layer, bool bAbsolutePath = false) =>
        ShowPanelSync(bAbsolutePath ? $"{type}" : $"{floderName}/{type}", layer, bAbsolutePath);

    public void SetImageTitleState(bool show)
    {
        foreach (SceneObject? title in image_ch_titles)
            title?.Show(show);
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        GuideManage.Instance.HaveGuide = false;
        this.Listen(EventDefine.LanguageSettingChange, OnLanguageSettingChange);
        AudioMgr.getInstance().PlayBgMusic("bgMusic");
        language = (E_LANGUAGE_UDEFINE)Localization.LanguageIndex;
        OnLanguageSettingChange();
    }

    private void OnLanguageSettingChange() => SetImageTitleState(language == E_LANGUAGE_UDEFINE.CHINESE);

    private void OpenLater(string panelName, E_UI_Layer layer, Action<SceneObject>? opened)
    {
        string path = PanelFolder + panelName;
        ResMgr.getInstance().LoadAsync<Template>(path, template =>
        {
            // The load outlives the scene that asked for it.
            if (IsDestroyed)
                return;
            SceneObject panel = Place(template, path, layer);
            opened?.Invoke(panel);
        });
    }

    private SceneObject Place(Template? template, string path, E_UI_Layer layer)
    {
        SceneObject parent = layer switch { E_UI_Layer.Bot => bot, E_UI_Layer.Mid => mid, E_UI_Layer.System => system, _ => top };
        SceneObject panel = template?.Instantiate(parent) ?? throw new KeyNotFoundException($"There is no panel at \"{path}\".");
        panel.LocalScale = Vector3.One;
        panel.Rect.Fill();
        return panel;
    }
}
