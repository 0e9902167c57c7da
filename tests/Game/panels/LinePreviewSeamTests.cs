namespace Korva.Tests;

/// <summary>When the line panels ask the scene's preview maker for a line's 3D picture, and when they let it go.</summary>
public sealed class LinePreviewSeamTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>A preview maker that only writes down what it is asked.</summary>
    private sealed class PreviewLog : Behaviour, ILinePreview
    {
        public List<string> Calls { get; } = [];

        public Camera? myCamera => null;

        public void CreateDetail(int lineNum, int lineLevel) => Calls.Add($"create {lineNum} {lineLevel}");

        public void UpgradeDetail(int lineNum, int lineLevel) => Calls.Add($"upgrade {lineNum} {lineLevel}");

        public void DestoryDetail() => Calls.Add("destroy");
    }

    [Fact]
    public void ARegularLineAsksForItsPictureAndASpecialLineDoesNot()
    {
        run.OpenForPanels(BigInteger.Pow(10, 20), lines: 4);
        PreviewLog log = new SceneObject("preview") { Tag = ILinePreview.Tag }.Add(new PreviewLog());
        run.Frames(1);

        PLinePanelSE bath = UIManager.Instance.ShowProductLineDetailPanel(2)!.Require<PLinePanelSE>();
        Assert.Empty(log.Calls);

        // An arrow to a regular line asks for that line's picture; a level bought there tells of the new level.
        run.Tap(bath.go_bot_RightArrow.Object);
        var tailor = (PLinePanel)PLPanelMgr.getInstance().Cached(3)!;
        run.Tap(tailor.go_lv_BtnSJ.Object);
        run.Tap(tailor.Object.Path + "/panel/btn_close");
        Assert.Equal(["create 3 0", "upgrade 3 1", "destroy"], log.Calls);

        log.Calls.Clear();
        UIManager.Instance.ShowProductLineDetailPanel(0);
        Assert.Equal(["create 0 0"], log.Calls);
        run.CheckLog();
    }
}
