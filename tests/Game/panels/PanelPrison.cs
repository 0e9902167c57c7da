namespace Korva.Tests;

/// <summary>A main scene past the tutorial, with a chosen purse, for driving the management panels by taps.</summary>
internal static class PanelPrison
{
    /// <summary>
    /// Opens the prison as a player who has finished the tutorial, with this much money and so many lines built;
    /// <paramref name="player"/> may change what that player has seen before the prison opens.
    /// </summary>
    public static void OpenForPanels(this GameRun run, BigInteger money, int lines = 1, int diamonds = 0, Action<Preferences>? player = null)
    {
        run.Runtime.MakeCurrent();
        Preferences prefs = run.Runtime.Preferences;
        PastTutorial.MarkWithHints(prefs);
        player?.Invoke(prefs);
        run.Launch(SceneNames.Main);
        run.Frames(2);
        GameDataMgr.Instance.SetPlayerDollars(BigInteger.Pow(10, 60));
        GameDataMgr.Instance.data.jailItem.jailConstructLv = lines > 3 ? PLDataMgr.constructConditionForBuildLine.Max() : 0;
        for (int line = PLDataMgr.Instance.BuiltLineCount; line < lines; line++)
            Assert.True(PLDataMgr.Instance.BuildAProductLine(line));
        GameDataMgr.Instance.SetPlayerDollars(money);
        GameDataMgr.Instance.SetPlayerDiamonds(diamonds);
        run.Frames(1);
    }

    public static BigInteger Money => GameDataMgr.Instance.GetPlayerDollars();

    /// <summary>The panel of that name open on the middle layer, if one is.</summary>
    public static SceneObject? OpenPanel(string name) =>
        Scene.FindTagged(UIManager.MidTag)!.Children.FirstOrDefault(panel => panel.Name == name + "(Clone)" && !panel.IsDoomed);

    /// <summary>Opens a panel as its button on the head-up display does, and lets it settle.</summary>
    public static SceneObject Open(this GameRun run, string name, int tab = -1)
    {
        if (tab >= 0)
            UIManager.Instance.ShowPanel<BasePanel>(name, tab);
        else
            UIManager.Instance.ShowPanelSync(name);
        run.Frames(3);
        return OpenPanel(name) ?? throw new InvalidOperationException($"{name} did not open.");
    }
}
