namespace Korva.Harness;

// Escapes: the first opens a guide of its own, which the plain player follows; every later one it chases from the
// head-up display's fugitive icon, and it takes the plain reward or closes the lost duel's pop-up.
public sealed partial class SimpleBuyer
{
    private const string Side = "Canvas/Panel/top/LeftIcons/";

    /// <summary>The longest the guide takes to type its words or a duel to end.</summary>
    private const double CaptureStepSeconds = 60;

    /// <summary>Lines that must stand before escapes come.</summary>
    private const int LinesForEscapes = 3;

    /// <summary>What the car path and the captures brought in this game.</summary>
    public CaptureCounts Captures { get; } = new();

    private SpecPrisoner? lastFugitive;
    private bool threeLines, waiting;
    private double waitedSeconds, lastFrameAt;

    /// <summary>Counts the cars that park, the escapes and the waits between them, frame by frame.</summary>
    private void WatchCaptures()
    {
        EventCenter.AddListener<int, Car>(EventDefine.CarArrivePark, (_, _) => Captures.Cars++);
        SqpathManager.Instance.CaptureEnded += () => (waiting, waitedSeconds) = (true, 0);
        lastFrameAt = Now;
        run.FrameEnded += CountFrame;
    }

    private void CountFrame()
    {
        double passed = Now - lastFrameAt;
        lastFrameAt = Now;
        bool three = PLDataMgr.Instance.BuiltLineCount >= LinesForEscapes;
        SpecPrisoner? fugitive = SqpathManager.Instance.GetNowSuperPri();

        // A stretch starts when the third line stands with nobody loose, or when a duel ends; a renovation that
        // leaves fewer lines ends it uncounted.
        if (three && !threeLines && fugitive is null)
            (waiting, waitedSeconds) = (true, 0);
        threeLines = three;
        if (!three)
            waiting = false;
        else if (waiting)
            waitedSeconds += passed;

        if (fugitive is not null && fugitive != lastFugitive)
        {
            Captures.Escaped(waiting ? waitedSeconds : 0);
            waiting = false;
        }

        lastFugitive = fugitive;
        Captures.OpenWaitSeconds = waiting ? waitedSeconds : 0;
    }

    /// <summary>Follows the first escape's guide to the free officer and the chase, chases each later one, and takes the result without its advert.</summary>
    private void AnswerCapture()
    {
        SqpathManager capture = SqpathManager.Instance;
        if (run.Shows("GuideSpecPG1"))
        {
            Step("GuideSpecPG1/go_btn_continue");
            run.Tap(Side + "yujin");
            Step("SpecialPG/BuyBtn");
            run.Tap("SpecialPG/btn_close");
            Step("GuideSpecPR1/go_btn_continue");
            run.Tap(Side + "jinbao");
            Step("SpecialPrisoners/chaseBtn");
            AwaitResult();
        }
        else if (capture.GetNowSuperPri() is { } fugitive && fugitive.GetCurState() == SuperPrisoState.RandomMovement && !capture.IsInCatch
            && run.Shows(Side + "jinbao") && run.Widget(Side + "jinbao").CanBeTapped())
        {
            // A banner sliding past can take the press; the icon stays, and is pressed again at the next look.
            run.Tap(Side + "jinbao");
            run.Frames(3);
            if (!run.Shows("SpecialPrisoners/chaseBtn"))
                return;
            Step("SpecialPrisoners/chaseBtn");
            AwaitResult();
        }

        if (Pressable("SuccessfulCapture/btn_get"))
        {
            run.Tap("SuccessfulCapture/btn_get");
            Captures.Won++;
            run.Frames(3);
        }

        if (Pressable("FailCapture/btn_close"))
        {
            run.Tap("FailCapture/btn_close");
            run.Frames(3);
        }
    }

    private void AwaitResult() =>
        run.Until(() => run.Shows("SuccessfulCapture/btn_get") || run.Shows("FailCapture/btn_close"), CaptureStepSeconds, "the duel ends");

    private bool Pressable(string path) => run.Shows(path) && run.Widget(path).CanBeTapped();

    /// <summary>Waits for a button of the guide to be shown and pressable, and presses it.</summary>
    private void Step(string path)
    {
        run.Until(() => Pressable(path), CaptureStepSeconds, $"{path} can be pressed");
        run.Tap(path);
        run.Frames(3);
    }
}
