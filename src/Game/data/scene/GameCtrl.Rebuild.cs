namespace Korva.Game;

/// <summary>The rebuild of the prison from the save, with a few prisoners put back at work.</summary>
public sealed partial class GameCtrl
{
    /// <summary>The regular managers whose lines get prisoners back at a restore.</summary>
    private static readonly HashSet<string> SeededManagers = [.. Enumerable.Range(1, 7).Select(n => $"ProLine{n}Mgr")];

    private static readonly string[] TutorialKeys =
    [
        GameGamePlayerPrefsKey.Guide_first_stage, GameGamePlayerPrefsKey.FirstFinishWork, GameGamePlayerPrefsKey.FirstPrisonerArrivePosition,
        GameGamePlayerPrefsKey.Guide_first_fisish_gate, GameGamePlayerPrefsKey.Guide_first_start_work, GameGamePlayerPrefsKey.Guide_first_wait_forCell,
    ];

    public void GameInit()
    {
        if (GuideManage.Instance.FristGuide != "1" && GuideManage.Instance.NeedGuide)
        {
            // A first run begun again has no arrivals until its own first line works, as the very first had: a walk-in
            // prisoner let in by an earlier attempt's crowd could reach a line before the guide's own prisoner and
            // take the moment that the first-line step waits for.
            GuideManage.Instance.FristPlayerWorker = "";
            GamePlayerPrefs.SetString(ServicePrefsKey.canCrator, "");
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.CellBuildCount, 0);
            GateMgr.Instance.CreateGate();
            CloakRoomMgr.instance.CreateCloakRoom();
        }
        else
        {
            if (GamePlayerPrefs.GetString(ServicePrefsKey.canCrator) != "1")
                GamePlayerPrefs.SetString(ServicePrefsKey.canCrator, "1");
            ChangeBuildTypeByLevel();
            BuildBySaveBuildCount();
        }

        if (!GuideManage.IsComplete)
        {
            foreach (string key in TutorialKeys)
                GamePlayerPrefs.SetInt(key, 0);
        }
    }

    public void BuildBySaveBuildCount()
    {
        GameDataMgr data = GameDataMgr.Instance;
        for (int i = 0; i < data.GetNumOfGates(); i++)
            GateMgr.Instance.CreateGate();

        int capacity = JailCellConfig.maxPrisonerNum[data.GetLvOfCeil()];
        if (capacity >= 2)
        {
            for (int i = 0; i < capacity / 2; i++)
                CloakRoomMgr.instance.CreateCloakRoom();
        }

        for (int line = 0; line < MaxProLineCount; line++)
        {
            int benches = PLDataMgr.Instance.GetNumOfLine(line);
            if (benches < 1 || baseMgrs[line] is not { } manager)
                continue;
            for (int i = 0; i < benches; i++)
            {
                manager.Init();
                manager.CreateProLine(true);
            }

            int seeds = benches <= 2 ? Rng.Whole(0, 2) : benches <= 4 ? Rng.Whole(1, 4) : Rng.Whole(2, 5);
            CustomerManager arrivals = CustomerManager.instance;
            if (arrivals.prisonersList.Count + seeds <= capacity / 2 && manager is BasePLMgr regular && SeededManagers.Contains(manager.GetType().Name))
            {
                for (int i = 0; i < seeds; i++)
                    arrivals.CreatePrisonerByPosition(regular);
            }
        }

        CustomerManager.instance.SetTextMesh();
    }
}
