namespace Korva.Game;

/// <summary>The angry effect over a waiter, and the emotion bubble of one who has queued too long.</summary>
public sealed partial class Prisoner
{
    public const string BubbleClip = "appear";

    /// <summary>How long the angry effect stays.</summary>
    private const float AngerSeconds = 3;

    /// <summary>The emotion bubble shows this long after it is asked for.</summary>
    private const float EmoticonDelay = 2;

    /// <summary>A prisoner standing in one queue this long grows bored and shows it.</summary>
    public const float QueueBoredSeconds = 25;

    private Routine? angerRoutine;
    private int queueVisit;
    private bool inQueue;

    /// <summary>The emotion bubble is playing; a tap then opens the idle-prisoner hint.</summary>
    public bool isPlayBubble { get; private set; }

    /// <summary>Shows the angry effect for a while to a prisoner who stands in a queue, and hides it from anybody else.</summary>
    public void ShowHideShengQiEff()
    {
        if (currentState != CustomerState.NONE)
        {
            shengqiEff.Hide();
            return;
        }

        shengqiEff.Show();
        angerRoutine?.Stop();
        angerRoutine = StartRoutine(HideAngerLater());
    }

    public void HideShengQi()
    {
        angerRoutine?.Stop();
        angerRoutine = null;
        shengqiEff.Hide();
    }

    public void ShowEmoticon() => After(EmoticonDelay, () =>
    {
        sAnim.Object.Show();
        isPlayBubble = true;
        sAnim.Play(BubbleClip, () =>
        {
            isPlayBubble = false;
            sAnim.Object.Hide();
        });
    });

    /// <summary>A tap on the prisoner.</summary>
    public void ClickBubble()
    {
        if (isPlayBubble)
            UIManager.Instance.ShowPrisonIdlePanel();
    }

    /// <summary>
    /// Counts a stay in a queue from the moment the prisoner joins one, through every move up, until it is called
    /// away; a stay that lasts long enough shows the bubble once.
    /// </summary>
    private void NoteQueue(CustomerState step)
    {
        bool waits = step is CustomerState.WAITGATE or CustomerState.WAITCHANGECLOTH or CustomerState.WAITPLAY;
        if (waits == inQueue)
            return;
        inQueue = waits;
        int visit = ++queueVisit;
        if (waits)
            After(QueueBoredSeconds, () => GrowBored(visit));
    }

    private void GrowBored(int visit)
    {
        if (visit == queueVisit && inQueue && Object.IsShown)
            ShowEmoticon();
    }

    private IEnumerator<Wait> HideAngerLater()
    {
        yield return Wait.Seconds(AngerSeconds);
        shengqiEff.Hide();
        angerRoutine = null;
    }
}
