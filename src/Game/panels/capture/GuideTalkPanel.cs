/*
 * Takes the player's answer in Chinese or English, through paired buttons that share handlers.
 * Answer one stores itself and opens the comment box, leaving the panel up; answer two closes the
 * panel; answer three stores itself and closes it a second later. The ways out end in OnClose,
 * which stops the pulses and destroys the panel. SetCurrPanelIdx has to run before an answer is
 * stored, since idx picks the key.
 */
namespace Korva.Game;

/// <summary>The rating dialog: three answers, and a comment of at most a hundred characters for the middle one.</summary>
public sealed class GuideTalkPanel : BasePanel
{
    public const int MaxComment = 100;
    private const float PulseScale = 1.3f, PulseSeconds = 0.1f, StoreDelay = 1;

    public required SceneObject startCh { get; init; }
    public required SceneObject startEn { get; init; }
    public required SceneObject inputCh { get; init; }
    public required SceneObject inputEn { get; init; }
    public required Button oneBtnCh { get; init; }
    public required Button twoBtnCh { get; init; }
    public required Button threeBtnCh { get; init; }
    public required Button oneBtnEn { get; init; }
    public required Button twoBtnEn { get; init; }
    public required Button threeBtnEn { get; init; }
    public required Button tjBtnCh { get; init; }
    public required Button tjBtnEn { get; init; }
    public required TextField inputTxt { get; init; }
    public required Button hasTxt { get; init; }
    public required SceneObject noTxt { get; init; }
    public required SceneObject oneTxtCh { get; init; }
    public required SceneObject twoTxtCh { get; init; }
    public required SceneObject threeTxtCh { get; init; }

    public Tween? oneTxtChTweener { get; private set; }
    public Tween? twoTxtChTweener { get; private set; }
    public Tween? threeTxtChTweener { get; private set; }

    /// <summary>Which line's question the dialog asks: 1 for the second, anything else for the first.</summary>
    public int idx { get; private set; }

    /// <summary>
    /// Read afresh at each use, so OnBtnOne picks the box for the language set at the press, while
    /// the start page changes only when ShowTxtLanguage runs.
    /// </summary>
    private bool Chinese => UIManager.Instance.language == E_LANGUAGE_UDEFINE.CHINESE;

    public void SetCurrPanelIdx(int index) => idx = index;

    protected override void OnFirstFrame()
    {
        ShowTxtLanguage();
        inputCh.Hide();
        inputEn.Hide();
        oneBtnCh.Clicked += OnBtnOne;
        oneBtnEn.Clicked += OnBtnOne;
        // The tj buttons act as answer two does: they close the panel and store nothing.
        foreach (Button two in (Button[])[twoBtnCh, twoBtnEn, tjBtnCh, tjBtnEn])
            two.Clicked += OnBtnTwo;
        threeBtnCh.Clicked += OnBtnThree;
        threeBtnEn.Clicked += OnBtnThree;
        noTxt.Show();
        hasTxt.Object.Hide();
        inputTxt.Changed += RefreshTxtButton;
        hasTxt.Clicked += OnBtnSubmit;
    }

    public void ShowTxtLanguage()
    {
        startCh.Show(Chinese);
        startEn.Show(!Chinese);
    }

    /// <summary>Cuts a long comment to its first hundred characters; the send button wakes once there is any.</summary>
    public void RefreshTxtButton(string text)
    {
        // Length counts UTF-16 units. A text of 103 is cut to 100 and written back; should that
        // raise Changed again, 100 is not over the limit, so the cut does not repeat.
        if (text.Length > MaxComment)
        {
            text = text[..MaxComment];
            inputTxt.Text = text;
        }

        hasTxt.Object.Show(text.Length > 0);
        noTxt.Show(text.Length == 0);
    }

    public void OnBtnOne()
    {
        (Chinese ? inputCh : inputEn).Show();
        oneTxtChTweener = Pulse(oneTxtCh);
        StoreAnswer();
    }

    public void OnBtnTwo()
    {
        OnClose();
        twoTxtChTweener = Pulse(twoTxtCh);
    }

    public void OnBtnThree()
    {
        OnToIos();
        StoreAnswer();
        threeTxtChTweener = Pulse(threeTxtCh);
    }

    public void OnBtnSubmit() => OnClose();

    public void OnToIos()
    {
        Log.Info("OnToIos");
        // After only schedules the closing, so OnBtnThree still stores its answer and starts the
        // pulse before the panel goes.
        After(StoreDelay, OnClose);
    }

    public void OnGoToTalk() { }

    public void OnClose()
    {
        oneTxtChTweener?.Stop();
        twoTxtChTweener?.Stop();
        threeTxtChTweener?.Stop();
        Object.Destroy();
    }

    private void StoreAnswer()
    {
        // With idx 1 the key is shengchan_talk_2; the default 0, or another number, gives
        // shengchan_talk_1.
        string key = idx == 1 ? "shengchan_talk_2" : "shengchan_talk_1";
        GamePlayerPrefs.SetInt(key, 1);
        Log.Info(key + "=");
    }

    private static Tween Pulse(SceneObject target) =>
        target.ScaleTo(new Vector3(PulseScale), PulseSeconds).Repeat(backAndForth: true, times: 2);
}
