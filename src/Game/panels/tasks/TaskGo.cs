namespace Korva.Game;

/// <summary>What a task's go button does: it opens the panel where the goal is reached and points at the button to press.</summary>
public static class TaskGo
{
    public const string NoLineTip = "请先建造此产线", NoBagTip = "暂时没有可收取的售货机收益";
    public const float NoLineTipY = 450;

    /// <summary>Names of the line panels' buttons that raise the level and add a bench.</summary>
    public const string LevelButton = "go_lv_BtnSJ", BenchButton = "go_sl_BtnJZ";

    /// <summary>Goes to the task's goal. False when the player must stay where he is: a tip says why.</summary>
    public static bool Go(JailTask task)
    {
        UIManager panels = UIManager.Instance;
        int lineNo = task.lineNo - 1;
        switch (task.taskType)
        {
            case TaskKind.LineLevel or TaskKind.Benches when PLDataMgr.Instance.GetNumOfLine(lineNo) == 0:
                UIEffect.Instance.ShowTip(Localization.Text(NoLineTip), true, 0, NoLineTipY);
                return false;
            case TaskKind.MoneyBags:
                if (Singles.Find<VendingMachineMgr>()?.vmsList is [{ isEffect: true } first, ..])
                {
                    CamMoveManager.Instance.Move2VenBox1(first.Object);
                    return true;
                }

                UIEffect.Instance.ShowTip(Localization.Text(NoBagTip), true, 0, 0);
                return false;
            case TaskKind.BuildLine:
                panels.ShowProductLineMgrPanel();
                return true;
            case TaskKind.LineLevel or TaskKind.Benches:
                if (panels.ShowProductLineDetailPanel(lineNo) is { } linePanel && linePanel.Get<BasePanel>() is { } line)
                    Point(line, task.taskType == TaskKind.LineLevel ? LevelButton : BenchButton, remove => line.callback = remove);
                return true;
            case TaskKind.CellLevel:
                CeilPanel cells = panels.ShowJailCeilPanel().Require<CeilPanel>();
                Point(cells, cells.go_btnsj.Object, remove => cells.callBack = remove);
                return true;
            case TaskKind.SecurityLevel:
                panels.ShowJiJianPanel(centre =>
                {
                    JaCenter security = ((JailCenter)centre).ja_tab.Require<JaCenter>();
                    Point(security, security.upgradeButton.Object, remove => security.callBack = remove);
                });
                return true;
            case TaskKind.Gates:
                panels.ShowGatePanel();
                return true;
            case TaskKind.Renovation:
                if (ResMgr.getInstance().Load<Template>("UI/RebuildPanel") is not null)
                    panels.ShowPanelSync("RebuildPanel");
                return true;
            default:
                return true;
        }
    }

    private static void Point(BasePanel panel, string buttonName, Action<Action> keep)
    {
        if (Find(panel.Object, buttonName) is { } button)
            Point(panel, button, keep);
    }

    /// <summary>The finger goes on once the panel has been laid out; the panel takes it away when it is done.</summary>
    private static void Point(Behaviour panel, SceneObject button, Action<Action> keep) =>
        panel.After(0, () =>
        {
            if (TaskShouzhi.PointAt(button) is { } finger)
                keep(finger.DesSelf);
        });

    private static SceneObject? Find(SceneObject root, string name)
    {
        foreach (SceneObject child in root.Children)
        {
            if (child.Name == name)
                return child;
            if (Find(child, name) is { } deeper)
                return deeper;
        }

        return null;
    }
}
