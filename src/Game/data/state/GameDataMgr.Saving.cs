/*
 * Moves the game state between memory and its JSON save. Loading runs a chain of checks over the
 * parsed record; a missing or rejected file leads to a new game instead. Either way the money then
 * leaves the record's text for the live number, and saving copies it back.
 */
using System.Globalization;

namespace Korva.Game;

// gamedata.json: loading it, starting afresh, and writing it.
public sealed partial class GameDataMgr
{
    public const string fileName = "gamedata.json";

    public void SaveGamedataFile()
    {
        // The record's text is out of date until this copy, so it must precede the write.
        data.playerItem.playerDollars = playerDollars.ToString(CultureInfo.InvariantCulture);
        SaveDataMgr.getInstance().SaveByJson(fileName, data);
    }

    public void SaveGateData() => SaveGamedataFile();

    /// <summary>Saves, unless the tutorial is still running: an unfinished one starts again from nothing.</summary>
    public void SaveData()
    {
        if (GuideManage.IsComplete)
            SaveGamedataFile();
    }

    /// <summary>
    /// The first fault ends the chain, so each presence test shields the reads after it. Gate keys
    /// must run from 0 without gaps: two gates need "0" and "1".
    /// </summary>
    private static string? FindFault(GameData saved) =>
        SaveCheck.Present(saved.playerItem)
        ?? (BigInteger.TryParse(saved.playerItem.playerDollars, CultureInfo.InvariantCulture, out _) ? null : "The money is not a number.")
        ?? SaveCheck.Present(saved.jailItem)
        ?? SaveCheck.Within(saved.jailItem.jailConstructLv, 0, JailConfig.MaxConstructLv)
        ?? SaveCheck.Within(saved.jailItem.jailLv, 0, maxJailLv)
        ?? SaveCheck.Within(saved.jailItem.jailAcId, JailItem.NoActivity, JailConfig.activitiesConfig.Length - 1)
        ?? SaveCheck.Within(saved.ceilLv, 0, maxCeilLv)
        ?? SaveCheck.Present(saved.gateDic)
        ?? SaveCheck.Within(saved.gateDic.Count, 1, GateConfig.gates.Length)
        ?? SaveCheck.Each(Enumerable.Range(0, saved.gateDic.Count), id => FindFault(saved.gateDic.GetValueOrDefault(SaveKey.Of(id)), id))
        ?? FindTaskFault(saved);

    /// <summary>
    /// A null gate also differs from the id, so the level is read only from a real one.
    /// </summary>
    private static string? FindFault(GateItem? gate, int id) =>
        gate?.gateId != id ? $"Gate {id} is missing." : SaveCheck.Within(gate.gateLv, 0, maxGateLv);

    /// <summary>
    /// The cursor may equal the task count, one past the last id; the ids themselves may not. Only
    /// the slots on show may hold −1.
    /// </summary>
    private static string? FindTaskFault(GameData saved) =>
        SaveCheck.Present(saved.curTasks)
        ?? SaveCheck.Present(saved.taskLinquList)
        ?? SaveCheck.Present(saved.unfinishedTaskList)
        ?? SaveCheck.Within(saved.curTasks.Length, MaxTaskCoop, MaxTaskCoop)
        ?? SaveCheck.Within(saved.taskCursor, 0, TaskConfig.tasks.Length)
        ?? SaveCheck.Each(
            saved.curTasks.Where(id => id != FreeSlot).Concat(saved.taskLinquList).Concat(saved.unfinishedTaskList),
            taskId => SaveCheck.Within(taskId, 0, TaskConfig.tasks.Length - 1));

    private void Load()
    {
        if (SaveDataMgr.getInstance().LoadByJson<GameData>(fileName, FindFault) is { } saved)
            data = saved;
        else
            InitGameData();

        // An empty list is refilled with unclaimed tasks not on show: with 0 claimed and 1 to 3
        // showing, it starts at 4.
        if (data.unfinishedTaskList.Count == 0)
            data.unfinishedTaskList.AddRange(DealTaskData().Except(data.curTasks));
        TakeMoneyFromRecord();
    }

    private void InitGameData()
    {
        // The record must exist first, since the following steps fill it.
        data = new GameData { playerItem = new PlayerItem(), jailItem = new JailItem(), gateDic = [] };
        BuildANewGate(sendMsg: true);
        InitTaskData();
    }

    private void TakeMoneyFromRecord() => SetPlayerDollars(BigInteger.Parse(data.playerItem.playerDollars, CultureInfo.InvariantCulture));
}
