namespace Korva.Game;

/// <summary>
/// Opens the upgrade panel of a line and keeps one panel per line: the one shown and its built neighbours, made in
/// advance and hidden, so that the arrows only swap which is shown.
/// </summary>
public sealed class PLPanelMgr : BaseMgr<PLPanelMgr>
{
    public const string RegularPanel = "PLinePanel", SpecialPanel = "PLinePanelSE";

    /// <summary>The open or made-in-advance line panels, by line number.</summary>
    public Dictionary<int, SceneObject> plPanelDic { get; } = [];

    /// <summary>Opens the line's panel; none when the line's panel was already made, which is then shown.</summary>
    public SceneObject? CreatePLPanel(int line)
    {
        Forget();
        if (plPanelDic.TryGetValue(line, out SceneObject? cached))
        {
            Log.Info("异常 , plPanelDic已包含面板ID" + line);
            ShowCached(line, cached);
            return null;
        }

        SceneObject panel = Open(line);
        panel.Require<LinePanel>().InitPanel(line, true);
        plPanelDic[line] = panel;
        PreCreateNeighbour(line - 1);
        PreCreateNeighbour(line + 1);
        return panel;
    }

    /// <summary>Makes the line's panel hidden, ready for an arrow.</summary>
    public void PreCreatePanel(int line)
    {
        SceneObject panel = Open(line);
        panel.Require<LinePanel>().InitPanel(line, false);
        panel.Hide();
        plPanelDic[line] = panel;
    }

    /// <summary>Makes the panel of a built line that has none yet.</summary>
    public void PreCreateNeighbour(int line)
    {
        if (line is >= 0 and <= PLDataMgr.maxLineNo && PLDataMgr.Instance.IsProductLineAlreadyBuild(line) && !IsCached(line))
            PreCreatePanel(line);
    }

    public bool IsCached(int line)
    {
        Forget();
        return plPanelDic.ContainsKey(line);
    }

    public LinePanel? Cached(int line) => IsCached(line) ? plPanelDic[line].Get<LinePanel>() : null;

    /// <summary>Destroys every line panel.</summary>
    public void DestroyAll()
    {
        foreach (SceneObject panel in plPanelDic.Values)
            panel.Destroy();
        plPanelDic.Clear();
    }

    public void ShowPanel(string panelName) => UIManager.Instance.ShowPanelSync(panelName);

    public SceneObject ShowPanelTwo(string panelName) => UIManager.Instance.ShowPanelSync(panelName);

    public void ShowTalkPanel() { }

    /// <summary>Whether to ask for a rating: once, when line 1 or 2 first has more than two benches.</summary>
    public int GetCanShowTalkPanel()
    {
        foreach ((string key, ProductLineItem item) in PLDataMgr.Instance.GetPLData().m_productLineDic)
        {
            bool first = GamePlayerPrefs.HasKey("shengchan_talk_1"), second = GamePlayerPrefs.HasKey("shengchan_talk_2");
            Log.Info("key=" + key + ",NumOfLine=" + item.NumOfLine);
            Log.Info("shengchan_talk_1=" + (first ? "True" : "False"));
            Log.Info("shengchan_talk_2=" + (second ? "True" : "False"));
            if (key.Trim() == "1" && item.NumOfLine > 2 && !first)
            {
                GamePlayerPrefs.SetInt("shengchan_talk_1", 1);
                return 1;
            }

            if (key.Trim() == "2" && item.NumOfLine > 2 && !second)
            {
                GamePlayerPrefs.SetInt("shengchan_talk_2", 1);
                return 2;
            }
        }

        return 0;
    }

    private static SceneObject Open(int line) =>
        UIManager.Instance.ShowPanelSync(ProductLineConfig.IsSpecialLine(line) ? SpecialPanel : RegularPanel);

    /// <summary>
    /// Shows a cached panel with the line's current values, alone: a panel made in advance was hidden, and its
    /// copies of the levels may have fallen behind.
    /// </summary>
    private void ShowCached(int line, SceneObject cached)
    {
        foreach ((int other, SceneObject panel) in plPanelDic)
            panel.Show(other == line);
        cached.Require<LinePanel>().OnShowMe(line);
    }

    /// <summary>Drops the panels that a scene load or a close has destroyed, so that they block no later opening.</summary>
    private void Forget()
    {
        foreach (int line in plPanelDic.Where(pair => pair.Value.IsDestroyed || pair.Value.IsDoomed).Select(pair => pair.Key).ToList())
            plPanelDic.Remove(line);
    }
}
