namespace Korva.Game;

// Making the prisoners of the path: those out of a parked car, the still ones of the previews, and the escaped special prisoner.
public sealed partial class PrisonerMgr
{
    /// <summary>Takes the prisoners out of a parked car, one every <see cref="waitTime"/>.</summary>
    public void PrisonerWalkToPrison(int count, Car car)
    {
        (saveCar, createCount) = (car, count);
        StartRoutine(Unload(car, count));
    }

    /// <summary>Cars whose prisoners are still getting out; a wanted escape goes with the last of them.</summary>
    private int unloadingCars;

    private IEnumerator<Wait> Unload(Car car, int count)
    {
        unloadingCars++;
        for (int i = 0; i < count; i++)
        {
            Prisoner p = TakePrisoner(startPoint);
            inPrison.Add(p);
            EventCenter.Broadcast(EventDefine.ArrangePrisonToGate, p);
            yield return Wait.Seconds(waitTime);
        }

        unloadingCars--;
        if (isCreateSpecPrisoner || SqpathManager.Instance.wantSpecPrisoner)
            ReleaseSpecPrisoner();
        isCreateSpecPrisoner = false;
        yield return Wait.Seconds(CarOffDelay);
        if (car.Exists())
            car.SetMoving(true);
    }

    private const float CarOffDelay = 0.5f;

    /// <summary>Takes a model of a random build from its pool and stands it at a waypoint.</summary>
    public Prisoner CreatePrisonerByPosition(Point point)
    {
        int k = Rng.Whole(0, modelPath.Count);
        SceneObject model = PoolMgr.Instance.Spawn(modelPath[k], parent: Object);
        Prisoner p = model.Require<Prisoner>();
        p.agent.PlaceAt(point.Position);
        model.Position = point.Position with { Y = p.agent.Position.Y };
        model.Rotation = point.Object.Rotation;
        p.ModelName = model.Name;
        p.anim_Name = $"guke{k + 1}";
        p.birthPos = point.Position;
        return p;
    }

    /// <summary>
    /// A prisoner of a random build that stands still at a waypoint, facing another, for the previews: a fresh copy
    /// rather than one from the pool, with its agent off so that it never walks away.
    /// </summary>
    public Prisoner CreatePrisonerNoNMA(Point point, Point lookAt)
    {
        SceneObject model = Scene.Instantiate(modelPath[Rng.Whole(0, modelPath.Count)]);
        Prisoner p = model.Require<Prisoner>();
        p.SetNMAgent(false);
        p.ModelName = model.Name;
        (model.Position, model.Rotation) = (point.Position, point.Object.Rotation);
        p.ArriveSavePoint = point;
        model.LookAt(lookAt.Position with { Y = model.Position.Y });
        return p;
    }

    private Prisoner TakePrisoner(Point point)
    {
        Prisoner p = CreatePrisonerByPosition(point);
        p.isCarPrisoner = true;
        p.SetPrisonerColl(true);
        return p;
    }

    /// <summary>Lets the escaped special prisoner out where the car's prisoners appear, and runs it into the yard.</summary>
    private void ReleaseSpecPrisoner()
    {
        SqpathManager capture = SqpathManager.Instance;
        capture.wantSpecPrisoner = false;
        if (capture.ReleaseSpecPrisoner(Object, startPoint.Position, capture.specPrisonerTargets) is { } escaped)
            escaped.Object.Rotation = startPoint.Object.Rotation;
    }
}
