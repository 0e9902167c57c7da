using System.Text.Json;

namespace Korva.Game;

/// <summary>The special officers: placing a bought one in the yard, and bringing back the squad after a load.</summary>
public sealed partial class SqpathManager
{
    private readonly Dictionary<int, Template> goDic = [];

    public List<int> allSpecIdLst { get; } = [];

    /// <summary>Places the officer's character at a random spawn point; it patrols from its first frame.</summary>
    public SceneObject? LoadHero(int id)
    {
        IReadOnlyList<Vector3> spawns = GameCtrl.Instance is { createHeroPoss.Count: > 0 } ctrl ? ctrl.createHeroPoss : yardHeroPoss;
        Vector3 at = spawns.Count > 0 ? Rng.Pick(spawns) : Vector3.Zero;
        if (!goDic.TryGetValue(id, out Template? template))
        {
            if (Runtime.Resources.Find<Template>(HeroPath + id) is not { } found)
            {
                Log.Info("no officer model " + HeroPath + id);
                return null;
            }

            goDic[id] = template = found;
        }

        SceneObject hero = template.Instantiate();
        SpecPG pg = hero.Require<SpecPG>();
        pg.agent.PlaceAt(at);
        hero.Position = at with { Y = pg.agent.Position.Y };
        pg.heroID = id;
        pg.InitFightVar();
        specLst.Add(pg);
        SaveAllFightVar();
        return hero;
    }

    /// <summary>Refreshes every officer's fight value after an upgrade in the shop.</summary>
    public void RefreshHeroLevel()
    {
        foreach (SpecPG hero in specLst)
            hero.InitFightVar();
    }

    /// <summary>Keeps the ids of the officers present under "HeroId", each once, the stored ones first.</summary>
    public void SaveAllFightVar()
    {
        allSpecIdLst.Clear();
        SetSuperCount();
        SetNvar();
        allSpecIdLst.AddRange(StoredHeroIds());
        foreach (int id in goDic.Keys)
            if (!allSpecIdLst.Contains(id))
                allSpecIdLst.Add(id);
        GamePlayerPrefs.SetString(HeroIdKey, JsonSerializer.Serialize(allSpecIdLst));
        Preferences.Current.Save();
    }

    /// <summary>
    /// Puts every bought officer in the yard exactly once: those of the shop's bought list and those stored under
    /// "HeroId".
    /// </summary>
    public void LoadHeroinGame()
    {
        specLst.RemoveAll(hero => !hero.Exists());
        var wanted = new List<int>();
        foreach (int id in SpecialPGPanelModel.Load().buyList.Concat(StoredHeroIds()))
            if (!wanted.Contains(id) && id is >= 1 and <= SpecialPGPanelModel.OfficerCount)
                wanted.Add(id);
        foreach (int id in wanted)
            if (!specLst.Any(hero => hero.heroID == id))
                LoadHero(id);
    }

    public void SetCatcher(SpecPG hero) => curCatcher = hero;

    public void DeleInSpecLst(SceneObject gone)
    {
        if (gone.Get<SpecPG>() is { } hero)
            specLst.Remove(hero);
    }

    public void AddSpecLst(SpecPG hero) => specLst.Add(hero);

    public void ReMoveSpec(SpecPG hero) => specLst.RemoveAll(entry => entry == hero);

    /// <summary>Every character takes the rectangle of the lines built now.</summary>
    public void RefreshAllSupersRandomRange()
    {
        GetNowSuperPri()?.RefreshRandom();
        foreach (SpecPG hero in specLst)
            hero.RefreshRandom();
    }

    private static List<int> StoredHeroIds()
    {
        string text = GamePlayerPrefs.GetString(HeroIdKey);
        if (string.IsNullOrWhiteSpace(text))
            return [];
        try
        {
            return JsonSerializer.Deserialize<List<int>>(text) ?? [];
        }
        catch (JsonException)
        {
            Log.Info("the stored officer ids are not a list of numbers");
            return [];
        }
    }
}
