namespace Korva.Game;

/// <summary>The manager of a room of timed places: it reserves one at random for a prisoner and starts it on arrival.</summary>
public abstract class PlaceMgr<T> : Behaviour where T : TimedPlace
{
    public IReadOnlyList<T> places => [.. Object.AllBelow<T>()];

    protected abstract EventDefine ReserveEvent { get; }
    protected abstract EventDefine ArriveEvent { get; }

    public void ArrangeWork(Prisoner p)
    {
        IReadOnlyList<T> all = places;
        foreach (int i in FuncUtil.GetRandomSequence(all.Count, all.Count))
        {
            if (all[i].isOrder)
                continue;
            all[i].isOrder = true;
            p.setNextPoint(all[i].workPoint);
            return;
        }
    }

    public void setWorkShow(Prisoner p) => places.FirstOrDefault(place => place.Object == p.ArriveSavePoint?.ownGameObj)?.ShowImage(p);

    protected override void OnFirstFrame()
    {
        this.Listen<Prisoner>(ReserveEvent, ArrangeWork);
        this.Listen<Prisoner>(ArriveEvent, setWorkShow);
    }
}
