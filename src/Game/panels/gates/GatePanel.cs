/*
 * Fills a scroll list with gate rows and writes the fee and arrival rate above it. OnFirstFrame
 * first clears a waiting gate tutorial, then writes the head and creates the rows through
 * CreateGateItemGrid; later a GateBuild event can add one more. Each row keeps its own contents up
 * to date in GateItemGrid, and the gate data is saved when the panel is destroyed.
 */
namespace Korva.Game;

/// <summary>The reception gates: a row for each built gate and one for the next, under the fee and the arrival rate.</summary>
public sealed class GatePanel : Behaviour
{
    public const string PanelName = "GatePanel";
    public static int maxGateNum { get; } = GateMgr.MaxGates;

    public required Label txt_ruyufei { get; init; }
    public required Label txt_qfsudu { get; init; }
    public required SceneObject scorllContent { get; init; }
    public required Template GateItemGrid { get; init; }

    public void InitScrollContent()
    {
        int gates = GameDataMgr.Instance.GetNumOfGates();
        // Counting up to and including gates adds the row for the next gate: 3 built gates below
        // the limit give rows 0 to 3, while a full set gives no extra row.
        for (int gateNo = 0; gateNo <= gates && gateNo < maxGateNum; gateNo++)
            CreateGateItemGrid(gateNo);
    }

    public GateItemGrid CreateGateItemGrid(int gateNo)
    {
        SceneObject row = GateItemGrid.Instantiate(scorllContent);
        row.LocalScale = Vector3.One;
        row.Name = "gate" + gateNo;
        GateItemGrid grid = row.Require<GateItemGrid>();
        grid.InitGateItemGrid(gateNo);
        return grid;
    }

    /// <summary>A gate was built: the row for the one after it joins the list, unless all are built.</summary>
    public void OnGateBuild(int gateId)
    {
        int gates = GameDataMgr.Instance.GetNumOfGates();
        // With 4 gates below the limit and rows 0 to 3 in place, row 4 is added; a repeated event
        // then finds 5 rows and adds none. This relies on the content holding nothing but gate
        // rows.
        if (gates < maxGateNum && scorllContent.Children.Count <= gates)
            CreateGateItemGrid(gates);
    }

    public void OnCloseButtonClicked()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    public void SetLanguageDefault() => WriteHead();

    protected override void OnCreate()
    {
        this.Listen<int>(EventDefine.GateBuild, OnGateBuild);
        this.Listen(EventDefine.LanguageSettingChange, WriteHead);
        this.Listen(EventDefine.PrisonerComeSpeedChange, WriteHead);
    }

    protected override void OnFirstFrame()
    {
        if (Scene.FindTagged("GuideGateUpgrade1") is { } waiting)
        {
            StopHand(waiting);
            waiting.Destroy();
            UIManager.Instance.ShowPanelSync("Guide/GuideGateUpgrade2", E_UI_Layer.System);
        }
        else if (Scene.FindTagged("GuideGateCrowed") is { } hint)
        {
            // This hint has no following step, so it is only dismissed, and only when the upgrade
            // tutorial is not waiting.
            StopHand(hint);
            hint.Destroy();
        }

        WriteHead();
        InitScrollContent();
    }

    protected override void OnDestroy() => GameDataMgr.Instance.SaveGateData();

    private static void StopHand(SceneObject guide)
    {
        guide.StopTweens();
        foreach (SceneObject child in guide.Children)
            child.StopTweens();
    }

    private void WriteHead()
    {
        GameDataMgr data = GameDataMgr.Instance;
        txt_ruyufei.Text = BigData.FormatBigInteger(PanelFx.ToMoney(data.GetImprisonmentProfit())) + "$";
        txt_qfsudu.Text = data.GetPrisonerComeInSpeed() + Localization.Text("BuildPanel_name13");
    }
}
