namespace Korva.Game;

/// <summary>The record of gamedata.json. The members' names and order are the file's.</summary>
public sealed class GameData
{
    // Null only in a file that lacks them, which the check on loading turns away.
    public PlayerItem playerItem = null!;
    public JailItem jailItem = null!;

    /// <summary>The gates, under their ids as text.</summary>
    public Dictionary<string, GateItem> gateDic = null!;

    public int ceilLv;

    /// <summary>The sum of the goals of the advert tasks on show.</summary>
    public int adsTargetTimes;

    /// <summary>The sum of the goals of the money-bag tasks on show.</summary>
    public int vendTargetTimes;

    public int adsTimes;
    public int vendTimes;

    /// <summary>The next task that the task bar hands out.</summary>
    public int taskCursor;

    /// <summary>The ids of the tasks on show; free slots hold −1 and come last.</summary>
    public int[] curTasks = new int[GameDataMgr.MaxTaskCoop];

    // Always empty, but part of the file.
    public List<int> taskIDs = [];
    public List<int> taskComplateIDs = [];

    /// <summary>The claimed tasks, in the order in which they were claimed.</summary>
    public List<int> taskLinquList = [];

    /// <summary>The tasks that the task panel may still hand out.</summary>
    public List<int> unfinishedTaskList = [];
}
