namespace Korva.Tests;

/// <summary>When the line panels show a line's 3D picture, and when they let it go.</summary>
public sealed class LinePreviewSeamTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ARegularLineShowsItsPictureAtItsTierAndASpecialLineNone()
    {
        run.OpenForPanels(BigInteger.Pow(10, 20), lines: 4);
        ProLineDetailsMgr previews = ProLineDetailsMgr.Instance!;

        PLinePanelSE bath = UIManager.Instance.ShowProductLineDetailPanel(2)!.Require<PLinePanelSE>();
        Assert.Null(previews.proLine);
        Assert.False(previews.myCamera.Enabled);

        // An arrow to a regular line shows that line's picture in the panel, by the preview's camera.
        run.Tap(bath.go_bot_RightArrow.Object);
        var tailor = (PLinePanel)PLPanelMgr.getInstance().Cached(3)!;
        Assert.True(previews.myCamera.Enabled);
        Assert.EndsWith("1", previews.proLinePath);
        Assert.Same(previews.myCamera, tailor.preview!.Camera);
        Assert.True(tailor.preview.Object.IsActive);

        // Crossing into the second tier by levels remakes it; closing takes it away.
        for (int level = 0; level < 24; level++)
            run.Tap(tailor.go_lv_BtnSJ.Object);
        Assert.EndsWith("2", previews.proLinePath);
        run.Tap(tailor.Object.Path + "/panel/btn_close");
        run.Frames(2);
        Assert.Null(previews.proLine);
        Assert.False(previews.myCamera.Enabled);
        run.CheckLog();
    }
}
