namespace Korva.Game;

/// <summary>
/// The boot scene's controller: it starts the services that live for the whole run, loads the balance tables, shows a
/// creeping bar with rotating tips, and holds the player at the user agreement until it has been given.
/// </summary>
public sealed class LoadingScene : Behaviour
{
    public const string AgreementName = nameof(securityprotocoltPanel);
    public const string TipKey = "LoadingSecne_Tips";
    public const string BrokenKey = "LoadingSecne_Broken";

    /// <summary>What the bar gains each frame, and where it waits for the last of the loading.</summary>
    private const float Creep = 0.007f, Hold = 0.9f, LeastShown = 0.05f;

    /// <summary>Tips run 0 to this; the first one shown is never 0.</summary>
    private const int LastTip = 7;

    private const float TipRise = 50, TipSeconds = 2;

    private Vector3 tipHome;
    private bool leaving, broken;

    /// <summary>The rotating tip.</summary>
    public required Label tipText { get; init; }

    public required Slider slider { get; init; }

    /// <summary>The title picture, one for each interface language.</summary>
    public required Picture idle_icon { get; init; }

    public required IReadOnlyList<string> spr_idles { get; init; }

    /// <summary>Where a broken table is reported, since the game can't start without it.</summary>
    public required SceneObject failurePanel { get; init; }

    public required Label failureText { get; init; }

    /// <summary>The background loading has finished.</summary>
    public bool complete { get; private set; }

    /// <summary>The progress that the bar shows, 0 to 1.</summary>
    public float uprocess { get; private set; }

    public Sequence? mySequence { get; private set; }

    /// <summary>The interface language, which picks the title picture.</summary>
    public int language { get; private set; }

    /// <summary>The tip on show.</summary>
    public int TipNumber { get; private set; }

    private static bool Agreed => GamePlayerPrefs.GetString(ServicePrefsKey.YESgoon) == "1";

    protected override void OnCreate()
    {
        language = 1;
        this.Listen<float>(EventDefine.SceneLoadProcess, OnSceneLoading);
        AudioMgr.getInstance().init();
    }

    protected override void OnFirstFrame()
    {
        ToolsInit();
        idle_icon.Sprite = spr_idles[Math.Min(language, spr_idles.Count - 1)];
        TipNumber = Rng.Whole(1, LastTip + 1);
        tipText.Text = Localization.Text(TipKey + SaveKey.Of(TipNumber));
        tipHome = tipText.Object.LocalPosition;
        mySequence = new Sequence(tipText.Object)
            .Then(tipText.Object.MoveLocalTo(tipHome + (Vector3.UnitY * TipRise), TipSeconds))
            .With(tipText.FadeTo(0, TipSeconds).Eased(Ease.SteepIn));
        mySequence.WhenDone(NextTip);

        try
        {
            CSVHelper.getInstance();
        }
        catch (Exception thrown) when ((thrown as TableException ?? thrown.InnerException as TableException) is { } error)
        {
            // The tables are trusted data shipped with the game: without them no price is right, so the start ends here.
            broken = true;
            Log.Error(error.Message);
            failureText.Text = $"{Localization.Text(BrokenKey)}\n{error.Message}";
            failurePanel.Show();
            return;
        }

        ResMgr.getInstance().LoadAllAsync<object>("", progress => complete |= progress >= 1);
    }

    protected override void OnFrame()
    {
        if (broken || leaving)
            return;

        float shown = uprocess + Creep;
        if (shown > Hold && !complete)
            shown = Hold;
        uprocess = shown;
        slider.Value = shown;

        if (!Agreed)
            Object.Child(AgreementName).Show();
        if (complete && uprocess >= Hold && TimeNetSev.Instance.isSuccessCheckTime && Agreed)
        {
            leaving = true;
            mySequence?.Stop();
            AudioMgr.getInstance().PlaySound("loadFinished");
            slider.Value = 1;
            SceneMgr.getInstance().LoadScene(SceneNames.Main);
        }
    }

    /// <summary>The services that outlive the boot scene, in the order in which they depend on each other.</summary>
    private static void ToolsInit()
    {
        ArriverSys.Instance.Init();
        TimerSys.Instance.Init();
        _ = SqpathManager.Instance;
        TimeNetSev.Instance.Init();
    }

    private void NextTip()
    {
        TipNumber = TipNumber + 1 > LastTip ? 0 : TipNumber + 1;
        tipText.Text = Localization.Text(TipKey + SaveKey.Of(TipNumber));
        tipText.Object.LocalPosition = tipHome;
        tipText.Alpha = 1;
        mySequence?.Restart();
    }

    private void OnSceneLoading(float progress)
    {
        slider.Value = Math.Max(progress, LeastShown);
        if (progress >= 1)
            AudioMgr.getInstance().PlaySound("loadFinished");
    }
}
