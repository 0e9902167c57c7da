namespace Korva.Tests;

/// <summary>The arrow of the settings' language list, which follows the list as it unfolds and folds.</summary>
public sealed class SettingsLanguageListTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private string? Arrow => run.Widget("Setup/go_Dropdown/Arrow").Require<Picture>().Sprite;

    [Fact]
    public void TheArrowTurnsUpWhileTheListIsOpen()
    {
        run.OpenForPanels(0);
        run.Tap("Canvas/Panel/top/btn_setting");
        string? folded = Arrow;
        Assert.EndsWith("arrow_down", folded);

        run.Tap("Setup/go_Dropdown");
        run.Frames(2);
        Assert.EndsWith("arrow_up", Arrow);

        run.Tap("Dropdown List/Item 0");
        run.Frames(2);
        Assert.Equal(folded, Arrow);
        run.CheckLog();
    }
}
