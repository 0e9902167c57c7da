/*
 * Keeps two arrays indexed by line number: statesOfLines with the last known build state and
 * plItems with the row. Both are filled on the first frame. Money changes and finished builds then
 * ask PLDataMgr again for the lines they can affect, and a row is told only when its state
 * differs. A separate hint on the second line's row can be started and ended from here, and
 * OnFrame ends it when its time is up.
 */
namespace Korva.Game;

/// <summary>The build list of the prison centre: a row for each of the eleven lines, which keeps its build state current.</summary>
public sealed class FaCenter : Behaviour
{
    public static int maxTypeOfLines { get; } = ProductLineConfig.LineCount;

    /// <summary>How long the hand of the second-line hint shows at most, in seconds of the shown tab.</summary>
    private const float Line2GuideSeconds = 10;

    public required SceneObject scrollContent { get; init; }
    public required Template plItemGrid { get; init; }
    public required Template plItemGridSE { get; init; }

    public E_PL_STATE[] statesOfLines { get; } = new E_PL_STATE[maxTypeOfLines];
    public SceneObject?[] plItems { get; } = new SceneObject?[maxTypeOfLines];
    public bool isInBuildLine2Guide { get; private set; }
    public float utime { get; private set; }
    public PlItemGrid? line2Grid { get; private set; }

    /// <summary>
    /// Null until InitScrollContent has made the rows. The number itself is not checked and must
    /// lie from 0 to maxTypeOfLines - 1.
    /// </summary>
    public PlItemGrid? RowOf(int lineNo) => plItems[lineNo]?.Get<PlItemGrid>();

    public void InitScrollContent()
    {
        for (int n = 0; n < maxTypeOfLines; n++)
        {
            Template template = ProductLineConfig.IsSpecialLine(n) ? plItemGridSE : plItemGrid;
            SceneObject row = template.Instantiate(scrollContent);
            row.LocalScale = Vector3.One;
            row.Name = "line" + n;
            plItems[n] = row;
            // Only the state is used, not the yes or no. It must be known before the row is set up
            // with it.
            PLDataMgr.Instance.IsProductLineCanBeBuilt(n, out statesOfLines[n]);
            PlItemGrid grid = row.Require<PlItemGrid>();
            grid.InitPlItemGrid(n, statesOfLines[n], this);
            // Lines count from 0, so 1 is the second line, the one the hint points at.
            if (n == 1)
                line2Grid = grid;
        }
    }

    /// <summary>A row's build may have been refused, or the money moved: its state is asked again and shown.</summary>
    public void Recheck(int lineNo)
    {
        // Unlike RecheckIfChanged, this tells the row even when the state is the same, so a row
        // whose build was refused still gets an answer.
        PLDataMgr.Instance.IsProductLineCanBeBuilt(lineNo, out E_PL_STATE state);
        statesOfLines[lineNo] = state;
        RowOf(lineNo)?.PlItemGridStateChange(state);
    }

    public void DoStartBuildLine2Guide()
    {
        isInBuildLine2Guide = true;
        line2Grid?.DoStartLine2BuildGuide();
    }

    public void DoEndBuildLine2Guide()
    {
        if (!isInBuildLine2Guide)
            return;
        isInBuildLine2Guide = false;
        line2Grid?.DoEndLine2BuildGuide();
    }

    public void OnPlayerDollarChange(BigInteger money)
    {
        // The state follows the money both ways, so a row never offers a build that would be refused.
        for (int n = 0; n < maxTypeOfLines; n++)
        {
            // Only these two states turn on money. A frozen row is passed over together with its
            // stored state, so the two do not drift apart.
            if (statesOfLines[n] is E_PL_STATE.E_MONEY_SHORT or E_PL_STATE.E_CAN_BE_BUILD && RowOf(n) is { frozen: false })
                RecheckIfChanged(n);
        }
    }

    public void OnPLlineBuild(int lineNo)
    {
        // The built line is only recorded here; its row is not told. The line after it is asked
        // again if it was waiting in E_LAPL_NOT_BUILD. After the last line there is no next one,
        // hence the bound.
        statesOfLines[lineNo] = E_PL_STATE.E_ALREADY_BUILD;
        int next = lineNo + 1;
        if (next < maxTypeOfLines && statesOfLines[next] == E_PL_STATE.E_LAPL_NOT_BUILD)
            RecheckIfChanged(next);
    }

    protected override void OnCreate()
    {
        this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, OnPlayerDollarChange);
        this.Listen<int>(EventDefine.PLLineBuild, OnPLlineBuild);
    }

    protected override void OnFirstFrame()
    {
        if (MainPanel.Instance is { } hud)
            hud.TagHongDian(hud.PLBuildIcon, false);
        if (Scene.FindTagged("GuidePLine2Build2") is { } waiting)
        {
            waiting.Destroy();
            isInBuildLine2Guide = true;
        }

        // The rows must exist before the hint starts, because it works through line2Grid, which is
        // set here. That is why the waiting guide above only sets the flag.
        InitScrollContent();
        if (isInBuildLine2Guide)
            DoStartBuildLine2Guide();
    }

    protected override void OnFrame()
    {
        if (!isInBuildLine2Guide)
            return;
        utime += Time.Delta;
        if (utime >= Line2GuideSeconds)
            DoEndBuildLine2Guide();
    }

    private void RecheckIfChanged(int lineNo)
    {
        PLDataMgr.Instance.IsProductLineCanBeBuilt(lineNo, out E_PL_STATE state);
        // Leaving on an equal state spares the rows a redraw at each change of money.
        if (state == statesOfLines[lineNo])
            return;
        statesOfLines[lineNo] = state;
        RowOf(lineNo)?.PlItemGridStateChange(state);
    }
}
