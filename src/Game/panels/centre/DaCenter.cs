/*
 * Builds its rows once, on the first frame, one for each built line in line order, so a line
 * number is also the row's child index in scrollContent. After that, events keep the tab current:
 * a new line is appended, the two rate labels are rewritten and the marks are worked out again
 * from PLDataMgr. maxProfitLineNo and minProfitLineNo remember which rows carry the marks, so the
 * old ones can be cleared before new ones are set.
 */
namespace Korva.Game;

/// <summary>
/// The revenue tab of the prison centre: the income per hour, the arrivals per minute and a row for each built line,
/// with the best line and the worst one marked. It changes nothing.
/// </summary>
public sealed class DaCenter : Behaviour
{
    private const float SecondsPerHour = 3600;

    public required Label txt_sysudu { get; init; }
    public required Label txt_qfsudu { get; init; }
    public required SceneObject scrollContent { get; init; }
    public required Template daItemGrid { get; init; }
    public required Template daItemGridSE { get; init; }

    public int maxProfitLineNo { get; private set; } = -1;
    public int minProfitLineNo { get; private set; } = -1;

    private bool filled;

    /// <summary>
    /// A number of -1, or one whose row is not made yet, gives null, so the marking code can call
    /// it without checking first.
    /// </summary>
    public DaItemGrid? RowOf(int lineNo) =>
        lineNo >= 0 && lineNo < scrollContent.Children.Count ? scrollContent.Children[lineNo].Get<DaItemGrid>() : null;

    public void InitScrollContent()
    {
        int built = PLDataMgr.Instance.BuiltLineCount;
        for (int n = 0; n < built; n++)
            AddRow(n);
        filled = true;
        MarkBestAndWorst();
    }

    public void OnPlayerDollarPerMinChange(double perMinute)
    {
        // The income becomes a whole amount before it is multiplied: 100 a minute is shown as 6000
        // an hour.
        BigInteger whole = PanelFx.ToMoney(perMinute) * 60;
        txt_sysudu.Text = BigData.FormatBigInteger(whole) + "$" + Localization.Text("BuildPanel_name21");
    }

    /// <summary>The marks move to the lines that earn the most and the least now; of equals, the first.</summary>
    public void MarkBestAndWorst()
    {
        // The old marks go first, while the two fields still hold the old line numbers.
        RowOf(maxProfitLineNo)?.MarkHighest(false);
        RowOf(minProfitLineNo)?.MarkLowest(false);
        (maxProfitLineNo, minProfitLineNo) = (Extreme(sign: 1), Extreme(sign: -1));
        RowOf(maxProfitLineNo)?.MarkHighest(true);
        // One line can be both best and worst, as when only one is built or all earn the same; it
        // then carries just the highest mark.
        if (minProfitLineNo != maxProfitLineNo)
            RowOf(minProfitLineNo)?.MarkLowest(true);
    }

    protected override void OnCreate()
    {
        this.Listen<double>(EventDefine.PlayerDollarsPerMinChange, OnPlayerDollarPerMinChange);
        this.Listen<int>(EventDefine.JailUpgrade, _ => WriteRate());
        this.Listen(EventDefine.PrisonerComeSpeedChange, WriteRate);
        this.Listen<int>(EventDefine.PLMaxProfitLineChange, _ => MarkBestAndWorst());
        this.Listen<int>(EventDefine.PLMinProfitLineChange, _ => MarkBestAndWorst());
        this.Listen<int>(EventDefine.PLLineBuild, OnPLLineBuild);
        // A second listener on the same event as the income label: a change of income can also
        // change which line is best or worst.
        this.Listen<double>(EventDefine.PlayerDollarsPerMinChange, _ => MarkBestAndWorst());
        this.Listen(EventDefine.LanguageSettingChange, Relabel);
    }

    protected override void OnFirstFrame()
    {
        WriteIncome();
        WriteRate();
        InitScrollContent();
    }

    /// <summary>
    /// Finds the built line with the largest sign * income, or -1 when none is built. With sign -1
    /// the smallest income wins: for incomes 5 and 3, -3 is greater than -5, so the line earning 3
    /// is taken.
    /// </summary>
    private static int Extreme(int sign)
    {
        PLDataMgr lines = PLDataMgr.Instance;
        int found = -1;
        for (int n = 0; n < lines.BuiltLineCount; n++)
        {
            // The strict comparison keeps the earlier line when two are equal.
            if (found < 0 || sign * lines.GetProductLineItem(n)!.DollarPerMin > sign * lines.GetProductLineItem(found)!.DollarPerMin)
                found = n;
        }

        return found;
    }

    private void OnPLLineBuild(int lineNo)
    {
        // Rows stand in line order, and before the first frame the list makes them all itself.
        if (!filled || lineNo != scrollContent.Children.Count)
            return;
        AddRow(lineNo);
        MarkBestAndWorst();
    }

    private void AddRow(int lineNo)
    {
        // Special lines have their own template, but both kinds must carry a DaItemGrid, which is
        // fetched below.
        Template template = ProductLineConfig.IsSpecialLine(lineNo) ? daItemGridSE : daItemGrid;
        SceneObject row = template.Instantiate(scrollContent);
        row.LocalScale = Vector3.One;
        row.Name = "line" + lineNo;
        row.Require<DaItemGrid>().InitDaItemGrid(lineNo);
    }

    private void WriteIncome() =>
        txt_sysudu.Text = BigData.FormatBigInteger(PanelFx.ToMoney(PLDataMgr.Instance.GetAllLinesProfitForAWhile(SecondsPerHour, true)))
            + "$" + Localization.Text("BuildPanel_name21");

    private void WriteRate() => txt_qfsudu.Text = GameDataMgr.Instance.GetPrisonerComeInSpeed() + Localization.Text("BuildPanel_name13");

    /// <summary>
    /// Rewrites the texts in the new language. The rows are refilled in place, so their order and
    /// marks stay.
    /// </summary>
    private void Relabel()
    {
        WriteIncome();
        WriteRate();
        foreach (SceneObject row in scrollContent.Children)
            row.Get<DaItemGrid>()?.Refill();
    }
}
