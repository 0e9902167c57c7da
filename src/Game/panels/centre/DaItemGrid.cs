using System.Globalization;

namespace Korva.Game;

/// <summary>One built line in the revenue tab: its income per minute, cycle time and benches, and a way to its panel.</summary>
public sealed class DaItemGrid : Behaviour
{
    public const float GoDelay = 0.3f;

    public required SceneObject Img_zuidi { get; init; }
    public required SceneObject Img_zuigao { get; init; }
    public required Picture Img_pline { get; init; }
    public required Label txt_h_name { get; init; }
    public required Label txt_h_sy { get; init; }
    public required Label txt_h_xl { get; init; }
    public required Label txt_h_num { get; init; }
    public required Button btn_go { get; init; }
    public Burst? go_lv_sj_circle_light { get; init; }

    /// <summary>The sprites of the lines' icons, by line number.</summary>
    public IReadOnlyList<string> linesIcons { get; init; } = [];

    public int lineNo { get; private set; } = -1;

    public void InitDaItemGrid(int line)
    {
        lineNo = line;
        Refill();
        if (line < linesIcons.Count)
            Img_pline.Sprite = linesIcons[line];
    }

    /// <summary>The figures when the row was made, in the language now chosen.</summary>
    public void Refill()
    {
        PLDataMgr lines = PLDataMgr.Instance;
        txt_h_name.Text = ProductLineConfig.GetProductLineName(lineNo);
        txt_h_sy.Text = BigData.FormatBigInteger(PanelFx.ToMoney(lines.GetOneLineProfitForAWhile(60, lineNo, true))) + Localization.Text("BuildPanel_name13");
        txt_h_xl.Text = lines.GetProduceTimeOfLine(lineNo, false).ToString(CultureInfo.InvariantCulture) + Localization.Text("BuildPanel_item2tips1");
        txt_h_num.Text = lines.GetNumOfLine(lineNo).ToString(CultureInfo.InvariantCulture);
    }

    public void MarkHighest(bool show) => Img_zuigao.Show(show);

    public void MarkLowest(bool show) => Img_zuidi.Show(show);

    public void OnBtnGoClicked()
    {
        PanelFx.Click();
        PanelFx.PlaySjEffect(go_lv_sj_circle_light);
        After(GoDelay, GotoPLDetailPanel);
    }

    public void GotoPLDetailPanel()
    {
        UIManager.Instance.ShowProductLineDetailPanel(lineNo);
        JailCenter.Instance?.Object.Destroy();
    }

    protected override void OnCreate() => btn_go.Clicked += OnBtnGoClicked;
}
