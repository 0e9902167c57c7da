namespace Korva.Harness;

// The first escape, which opens a guide of its own: the plain player follows it and takes the plain reward.
public sealed partial class SimpleBuyer
{
    private const string Side = "Canvas/Panel/top/LeftIcons/";

    /// <summary>The longest the guide takes to type its words or a duel to end.</summary>
    private const double CaptureStepSeconds = 60;

    /// <summary>Follows the escape's guide to the free officer and the chase, and takes a result without its advert.</summary>
    private void AnswerCapture()
    {
        if (run.Shows("GuideSpecPG1"))
        {
            Step("GuideSpecPG1/go_btn_continue");
            run.Tap(Side + "yujin");
            Step("SpecialPG/BuyBtn");
            run.Tap("SpecialPG/btn_close");
            Step("GuideSpecPR1/go_btn_continue");
            run.Tap(Side + "jinbao");
            Step("SpecialPrisoners/chaseBtn");
            run.Until(() => run.Shows("SuccessfulCapture/btn_get") || run.Shows("FailCapture/btn_close"), CaptureStepSeconds, "the duel ends");
        }

        foreach (string result in (string[])["SuccessfulCapture/btn_get", "FailCapture/btn_close"])
        {
            if (run.Shows(result) && run.Widget(result).CanBeTapped())
            {
                run.Tap(result);
                run.Frames(3);
            }
        }
    }

    /// <summary>Waits for a button of the guide to be shown and pressable, and presses it.</summary>
    private void Step(string path)
    {
        run.Until(() => run.Shows(path) && run.Widget(path).CanBeTapped(), CaptureStepSeconds, $"{path} can be pressed");
        run.Tap(path);
        run.Frames(3);
    }
}
