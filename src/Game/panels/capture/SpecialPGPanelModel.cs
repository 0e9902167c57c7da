namespace Korva.Game;

/// <summary>The officer shop's save file: who is bought, in buying order, and every officer's level and attributes.</summary>
public sealed class SpecialPGPanelModel
{
    public const string fileName = "specialPGData.json";
    public const int OfficerCount = 6;

    public List<int> buyList = [];
    public List<SpecialPGModel> pgModelList = [];

    /// <summary>A new file: nobody bought, every officer at level 1 with the table's attributes.</summary>
    public static SpecialPGPanelModel Fresh()
    {
        var model = new SpecialPGPanelModel();
        for (int id = 1; id <= OfficerCount; id++)
        {
            SpecialPolice? row = SpecialPoliceController.Instance[id];
            model.pgModelList.Add(new SpecialPGModel
            {
                id = id,
                name = row?.Name ?? "",
                endurance = row?.Endurance ?? 0,
                chase = row?.Pursuit ?? 0,
                fight = row?.Fight ?? 0,
            });
        }

        return model;
    }

    /// <summary>The saved file, or a new one written at once when there is none or it is of no use.</summary>
    public static SpecialPGPanelModel Load()
    {
        SpecialPGPanelModel? saved = SaveDataMgr.getInstance().LoadByJson<SpecialPGPanelModel>(fileName,
            found => found.pgModelList.Count == OfficerCount ? null : "it does not hold six officers");
        if (saved is not null)
            return saved;
        SpecialPGPanelModel fresh = Fresh();
        fresh.Save();
        return fresh;
    }

    public void Save() => SaveDataMgr.getInstance().SaveByJson(fileName, this);

    public SpecialPGModel? Officer(int id) => id >= 1 && id <= pgModelList.Count ? pgModelList[id - 1] : null;
}
