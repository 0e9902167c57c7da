namespace Korva.Game;

/// <summary>The settings: music and sound, the language, the user agreement, and the support contact to copy.</summary>
public sealed class SetupPanel : Behaviour
{
    public const string PanelName = "Setup";

    /// <summary>What the hidden developer button adds to the money.</summary>
    public static readonly BigInteger DeveloperMoney = new(9.9999099e57);

    /// <summary>The text language of each entry of the drop-down, in its order.</summary>
    private static readonly string[] LanguageCodes = ["en", "ch", "TW"];

    private const string AgreementPanel = "securityprotocoltPanel";

    public static SetupPanel? Instance => Singles.Find<SetupPanel>();

    public required SwitchButton musicSwitch { get; init; }
    public required SwitchButton soundSwitch { get; init; }
    public required DropDown dropDown { get; init; }
    public required Button privacyBtn { get; init; }
    public required Button AddMoneyBtn { get; init; }
    public required SceneObject contactGo { get; init; }
    public required Button copyBtn { get; init; }
    public required Label contact { get; init; }
    public required SceneObject copySuccessTxt { get; init; }
    public required Button closeBtn { get; init; }

    /// <summary>The arrow of the language list, and its drawings while the list is folded and while it is open.</summary>
    public Picture? dropArrow { get; init; }

    public string? foldedArrow { get; init; }
    public string? unfoldedArrow { get; init; }

    public void SwitchMusicState() => musicSwitch.IsOn = AudioMgr.getInstance().IsMusicOn;

    public void SwitchSoundState() => soundSwitch.IsOn = AudioMgr.getInstance().IsSoundOn;

    public void OnYinyueButtonClicked()
    {
        PanelFx.Click();
        AudioMgr.getInstance().IsMusicOn = !AudioMgr.getInstance().IsMusicOn;
        SwitchMusicState();
    }

    public void OnYinxiaoButtonClicked()
    {
        PanelFx.Click();
        AudioMgr.getInstance().IsSoundOn = !AudioMgr.getInstance().IsSoundOn;
        SwitchSoundState();
    }

    /// <summary>Switches every text at once; the pictures and the rules' texts follow the announcement of a new choice.</summary>
    public void Drop_select(int n)
    {
        Log.Info("select index " + n);
        if (n < 0 || n >= LanguageCodes.Length)
            return;
        Localization.SwitchLanguage(LanguageCodes[n]);
        UIManager panels = UIManager.Instance;
        if (n == (int)panels.language)
            return;
        panels.language = (E_LANGUAGE_UDEFINE)n;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AppLanguage, n);
        EventCenter.Broadcast(EventDefine.LanguageSettingChange);
    }

    public void OnDropUnfold() => dropArrow?.Sprite = unfoldedArrow;

    public void OnDropfolded() => dropArrow?.Sprite = foldedArrow;

    public void GetYINSIquanxian()
    {
        PanelFx.Click();
        if (ResMgr.getInstance().Load<Template>("UI/" + AgreementPanel) is not null)
            UIManager.Instance.ShowPanelSync(AgreementPanel);
    }

    public void CopyContact()
    {
        Log.Info("CopyContact");
        SdkUtil.getInstance().CallMethodNoReturn(GameSDKInit.CopyMethod, contact.Text ?? "");
        copySuccessTxt.Show();
    }

    public void AddMoneyBtnClick() => GameDataMgr.Instance.AddPlayerDollars(DeveloperMoney);

    public void OnCloseButtonClicked()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    /// <summary>
    /// The contact as the build sets it: an address stands as it is, while a key of the language table, such as the
    /// default pointer to the read-me, reads in the player's language.
    /// </summary>
    private void ShowContact()
    {
        string setting = BuildSettings.Load().SupportContact;
        contact.Text = Localization.Get(setting) ?? setting;
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        musicSwitch.Clicked += OnYinyueButtonClicked;
        soundSwitch.Clicked += OnYinxiaoButtonClicked;
        privacyBtn.Clicked += GetYINSIquanxian;
        copyBtn.Clicked += CopyContact;
        AddMoneyBtn.Clicked += AddMoneyBtnClick;
        closeBtn.Clicked += OnCloseButtonClicked;
        copySuccessTxt.Hide();
    }

    protected override void OnFirstFrame()
    {
        // The language is chosen here, so the list is shown.
        dropDown.Object.Show();
        dropDown.Value = Localization.LanguageIndex;
        dropDown.Changed += Drop_select;
        contactGo.Show();
        ShowContact();
        this.Listen(EventDefine.LanguageSettingChange, ShowContact);
        SwitchMusicState();
        SwitchSoundState();
        AddMoneyBtn.Object.Show(MainPanel.Instance?.isOnView ?? false);
    }
}
