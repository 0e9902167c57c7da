namespace Korva.Game;

/// <summary>Making prisoners: the waves, the tutorial's ten, and those restored at their lines when a save is loaded.</summary>
public sealed partial class CustomerManager
{
    /// <summary>The tutorial brings this many prisoners at once.</summary>
    private const int GuideCrowd = 10;

    /// <summary>Arrival rates outside what the wave period is defined for are held to it, in prisoners a minute.</summary>
    private const int LeastRate = 3, MostRate = 180;

    private const int SecondsPerMinute = 60, RateStep = 3;

    public void CreateCustomer()
    {
        SceneObject point = Rng.Pick(createPoints);
        StartRoutine(Wave(point));
        int rate = Math.Clamp(GameDataMgr.Instance.GetPrisonerComeInSpeed(considerActivity: true), LeastRate, MostRate);
        CDTime = SecondsPerMinute / (rate / RateStep);
    }

    /// <summary>Starts the tutorial's ten newcomers.</summary>
    public void StareIECrerateFristCustomer() => StartRoutine(GuideCrowdArrives());

    /// <summary>Puts a prisoner in uniform at a regular line, as it stood when the game was left.</summary>
    public void CreatePrisonerByPosition(BasePLMgr basePLMgr)
    {
        // A prisoner in uniform holds a locker; without a free one, nobody is put back.
        if (CloakRoomMgr.instance.FindFreeWardrobe() is not { } wardrobe)
            return;
        int k = Rng.Whole(0, modelPath.Count);
        SceneObject model = PoolMgr.Instance.Spawn(modelPath[k], parent: Object);
        Prisoner p = model.Require<Prisoner>();
        p.agent.PlaceAt(basePLMgr.waitPoint?.Position ?? basePLMgr.Position);
        p.ModelName = model.Name;
        p.birthPos = createPoints[0].Position;
        p.anim_Name = $"guke{k + 1}";
        prisonersList.Add(p);
        basePLMgr.AddProLine(p);
        wardrobe.SaveCustomerCloth(p);
        p.TakeRoom(wardrobe);
        wardrobe.CloseCloakDoor(p.cloackNumber);
        p.ChangeBathrobe();
    }

    private IEnumerator<Wait> Wave(SceneObject point)
    {
        for (int i = 0; i < createCount; i++)
        {
            Spawn(point);
            yield return Wait.Seconds(WaveSpacing);
        }
    }

    private IEnumerator<Wait> GuideCrowdArrives()
    {
        for (int i = 0; i < GuideCrowd; i++)
        {
            Spawn(createPoints[0]);
            yield return Wait.Seconds(WaveSpacing);
        }

        GamePlayerPrefs.SetString(ServicePrefsKey.canCrator, "1");
        GuideManage.Instance.FristPlayerWorker = "1";
    }

    /// <summary>Takes a model of a random build to a spawn point and sends it to the gates.</summary>
    private Prisoner Spawn(SceneObject point, Action<Prisoner>? beforeAnnounce = null)
    {
        int k = Rng.Whole(0, modelPath.Count);
        SceneObject model = PoolMgr.Instance.Spawn(modelPath[k], parent: Object);
        Prisoner p = model.Require<Prisoner>();
        p.agent.PlaceAt(point.Position);
        beforeAnnounce?.Invoke(p);
        model.Position = point.Position with { Y = p.agent.Position.Y };
        model.Rotation = point.Rotation;
        p.birthPos = point.Position;
        p.ModelName = model.Name;
        p.anim_Name = $"guke{k + 1}";
        EventCenter.Broadcast(EventDefine.ArrangePrisonToGate, p);
        return p;
    }
}
