/*
 * Builds three stages, invest, wait and claim, as columns in one card, and hands them to a single
 * PrisonResearch. None is hidden here, so picking the visible stage is left to that panel. It
 * receives the widgets as lists matched by position, which makes the order of building and listing
 * part of the contract. The buttons are wired last, once the panel exists.
 */
namespace Korva.Content;

/// <summary>The research: a slider of diamonds to invest, then the twelve-hour wait, then the claim, plain or doubled.</summary>
internal static class ResearchLayout
{
    private const float BarWidth = 820;

    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("PrisonResearch_title", Icons.Research);
        card.Body.AddCaption("NewAddTipS_name18", Theme.Body);
        // Labels are added in stage order. The claim stage shows no invested sum, so this list
        // ends with two entries (invest, wait), while the returns list has three (invest, wait,
        // claim).
        var invested = new List<Label>();
        var returns = new List<Label>();

        SceneObject invest = card.Body.AddColumn("invest", Theme.Gap);
        SceneObject amounts = invest.AddRow("amounts", gap: 60);
        invested.Add(Amount(amounts, "put", "NewAddTipS_name19"));
        returns.Add(Amount(amounts, "earn", "NewAddTipS_name20"));
        Label percent = invest.AddText("baifenbi", Theme.Gain, "20%");
        Slider slider = Chooser(invest);
        invest.AddCaption("NewAddTipS_name21", Theme.Note);
        Label canGet = invest.AddText("canGetTxt", Theme.Note);
        Button putIn = invest.AddButton("btnPutIn", "NewAddTipS_name22", Theme.Blue, Icons.Diamond);

        SceneObject wait = card.Body.AddColumn("wait", Theme.Gap);
        SceneObject waitAmounts = wait.AddRow("amounts", gap: 60);
        invested.Add(Amount(waitAmounts, "put", "NewAddTipS_name19"));
        returns.Add(Amount(waitAmounts, "earn", "NewAddTipS_name20"));
        Slider waiting = wait.AddBar("progress", Theme.Green, 56);
        // The two progress bars get the chooser's width, so the bar looks the same size from stage
        // to stage.
        waiting.Object.Rect.Width = BarWidth;
        Label waitPercent = wait.AddText("percent", Theme.Value, "0.00%");
        SceneObject left = wait.AddRow("left", gap: 14);
        left.AddIcon(Icons.Hourglass, 60);
        left.AddCaption("NewAddTipS_name24", Theme.Body);
        Label timeLeft = left.AddText("curTimeText", Theme.Value, "12:00:00");

        SceneObject claim = card.Body.AddColumn("claim", Theme.Gap);
        Slider finished = claim.AddBar("finished", Theme.Green, 56);
        finished.Object.Rect.Width = BarWidth;
        Label donePercent = claim.AddText("percent", Theme.Value, "100%");
        claim.AddCaption("NewAddTipS_name28", Theme.Body);
        returns.Add(claim.AddAmount("earn", Icons.Diamond, Theme.Big));
        SceneObject buttons = claim.AddRow("buttons", gap: 40);
        Button plain = buttons.AddButton("btn_claim", "WecPanel_take", Theme.Blue, Icons.Diamond);
        Button doubled = buttons.AddAdvertButton("btn_ads", "PrisonResearchTips2");

        // The lamp belongs to the card body and not to a stage, so hiding a stage leaves it alone.
        // Ignoring the layout keeps it from taking a place in the column.
        SceneObject lamp = card.Body.AddTwinkle("light");
        lamp.Rect.IgnoresLayout = true;

        // In the stage lists, index 0 is invest, 1 is wait and 2 is claim, so moneyPlans[1] is the
        // bar inside gameObjects[1]. The percent labels in jindubis start at the wait stage
        // instead: its index 0 goes with stage 1, and its index 1 with stage 2. A stage inserted
        // or moved must be changed in every list.
        PrisonResearch panel = root.Add(new PrisonResearch
        {
            putintoMoney = invested,
            earnMoneys = returns,
            moneyPlans = [slider, waiting, finished],
            gameObjects = [invest, wait, claim],
            baifenbi = percent,
            curTimeText = timeLeft,
            jindubis = [waitPercent, donePercent],
            light = [lamp],
            btnPutIn = putIn,
            canGetTxt = canGet,
        });
        card.Close.Clicked += panel.TurnOffButton;
        putIn.Clicked += panel.OnStartButton;
        plain.Clicked += panel.OnMoneyButton;
        doubled.Clicked += panel.OnAdsButtonClicked;
    }

    /// <summary>The investment slider: a bar with a diamond knob that the finger drags.</summary>
    private static Slider Chooser(SceneObject parent)
    {
        SceneObject holder = parent.AddRow("sliderRow");
        SceneObject track = holder.AddBox("slider", BarWidth, 56).Backed(new PlateStyle(Theme.Navy, Theme.Round));
        var style = new PlateStyle(Theme.Blue.Lighter(0.25f), Theme.Round) { FaceBottom = Theme.Blue, Gloss = 0.25f };
        // The fill and the knob's plate let the pointer through, so a press on them reaches the
        // track, which carries the Slider. The inset of 7 on both sides leaves the fill 42 high in
        // the track of 56.
        Plate fill = track.AddBox("fill").Filling(7).Add(new Plate(style) { BlocksPointer = false });
        // At 92 the knob is taller than the track of 56 and stands out by 18 above and below.
        SceneObject knob = track.AddBox("knob", 92, 92).Backed(Theme.Face(Colour.White, 46), blocksPointer: false).At(Anchor.Left);
        knob.AddIcon(Icons.Diamond, 56).At(Anchor.Centre, 0, 4);
        return track.Add(new Slider { Filling = fill, Knob = knob.Rect, Interactable = true });
    }

    /// <summary>
    /// Stacks a small fixed caption over a diamond amount and returns only the amount's label, the
    /// part that changes. The invest and wait stages both use it, so their figures look alike.
    /// </summary>
    private static Label Amount(SceneObject row, string name, string captionKey)
    {
        SceneObject column = row.AddColumn(name, 6);
        column.AddCaption(captionKey, Theme.Note);
        return column.AddAmount("amount", Icons.Diamond, Theme.Big);
    }
}
