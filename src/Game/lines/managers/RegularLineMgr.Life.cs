namespace Korva.Game;

// Subscriptions, the bubble check, the ambience, the production boost and the tap on the line's area.
public abstract partial class RegularLineMgr
{
    private const float BubbleCheckSeconds = 1;

    /// <summary>Makes this the scene's manager of its class.</summary>
    protected abstract void Register();

    /// <summary>The sound switch has changed: the ambience pauses or plays on.</summary>
    public void OnSoundSwith(bool flag) => FuncUtil.SetSoundSwitch(audioSource, flag);

    /// <summary>Plays a one-shot clip on the line's source: the chime of a finished cycle on lines 0 to 6.</summary>
    public override void PlayMusic(SoundClip? clip) => audioSource?.PlayOnce(clip);

    public void GameSpeedUp()
    {
        if (proLinesList.Count > 0)
            GameSpeedUpEffect?.Show();
    }

    public void GameSpeedNor()
    {
        if (proLinesList.Count > 0)
            GameSpeedUpEffect?.Hide();
    }

    /// <summary>A tap on the line's area; the camera has played the tap's sound. Line 0 without a bench offers the build list.</summary>
    public override void OnClickProLineArea()
    {
        if (lineNum == 0 && proLinesList.Count == 0)
            UIManager.Instance.ShowProductLineMgrPanel();
        else
            UIManager.Instance.ShowProductLineDetailPanel(lineNum);
    }

    /// <summary>The once-a-second check that may show angry bubbles over the back of the queue.</summary>
    public void ShowGukeQiPaoEff()
    {
        if (!CanShowQiPao || nun_InLine == 0)
            return;
        List<Prisoner> angry = GetShowQiPaoGuKes(waitPrisoners, nun_InLine);
        if (angry.Count == 0)
            return;
        foreach (Prisoner prisoner in angry)
            prisoner.ShowHideShengQiEff();
        CanShowQiPao = false;
        StartRoutine(SetCanShowQiPao());
    }

    /// <summary>The rest after a showing of bubbles.</summary>
    public IEnumerator<Wait> SetCanShowQiPao()
    {
        (float min, float max) = Traits.BubblePause ?? default;
        yield return Wait.Seconds(Rng.Between(min, max));
        CanShowQiPao = true;
    }

    /// <summary>Takes the first sound source under the manager as the line's ambience.</summary>
    protected void TakeAmbience() => audioSource = Object.FirstBelow<SoundSource>();

    /// <summary>Starts the ambience when sound effects are on.</summary>
    protected void StartAmbience()
    {
        if (audioSource is { } source && AudioMgr.getInstance().IsSoundOn)
            source.Play();
    }

    protected override void OnCreate()
    {
        Register();
        if (!Traits.SubscribesLate)
            Subscribe();
    }

    protected override void OnFirstFrame()
    {
        Init();
        if (Traits.BubblePause is not null)
            Repeat(BubbleCheckSeconds, BubbleCheckSeconds, ShowGukeQiPaoEff);
        if (Traits.SubscribesLate)
            Subscribe();
    }

    private void Subscribe()
    {
        this.Listen<Prisoner>(Traits.ArrangeEvent, AddProLine);
        if (Traits.ClassNo != 1)
            this.Listen<Prisoner>(Traits.ArriveEvent, setWorkShow);
        this.Listen<ProLine>(Traits.FinishEvent, FinishedWork);
        this.Listen<int>(EventDefine.PLLineBuild, OnPLlineBuild);
        this.Listen<int>(EventDefine.PLNumAdd, OnPLlineBuild);
        this.Listen<int, int>(EventDefine.PLLineLvUp, OnProductLineLvUpgrade);
        this.Listen(EventDefine.GameSpeedUp, GameSpeedUp);
        this.Listen(EventDefine.GameSpeedNor, GameSpeedNor);

        // Every line follows the sound switch and a change of language, line 7's ambience and the titles of 7 and 9 too.
        this.Listen<bool>(EventDefine.SoundSwitch, OnSoundSwith);
        this.Listen(EventDefine.LanguageSettingChange, ChangeLanguage);
    }
}
