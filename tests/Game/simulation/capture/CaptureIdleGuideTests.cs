namespace Korva.Tests;

/// <summary>The rating dialog that the game keeps ready: its comment is capped and its send button follows the text.</summary>
public sealed class CaptureIdleGuideTests
{
    [Fact]
    public void ACommentIsCutToAHundredCharactersAndAnEmptyOneCannotBeSent()
    {
        using var run = new GameRun();
        run.OpenForPanels(100);
        GuideTalkPanel talk = UIManager.Instance.ShowPanelSync("Guide/" + nameof(GuideTalkPanel), E_UI_Layer.System).Require<GuideTalkPanel>();
        run.Frames(2);
        Assert.True(talk.noTxt.IsShown);
        Assert.False(talk.hasTxt.Object.IsShown);

        talk.inputTxt.Text = new string('a', 150);
        run.Frames(1);
        Assert.Equal(100, talk.inputTxt.Text.Length);
        Assert.True(talk.hasTxt.Object.IsShown);
        Assert.False(talk.noTxt.IsShown);

        talk.inputTxt.Text = "";
        run.Frames(1);
        Assert.True(talk.noTxt.IsShown);
        Assert.False(talk.hasTxt.Object.IsShown);
    }
}
