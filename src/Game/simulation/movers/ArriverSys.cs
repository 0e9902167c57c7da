namespace Korva.Game;

/// <summary>
/// Walks characters to a place and runs an action the moment they arrive, for the chases of the escaped prisoner and the
/// officers. A character has at most one job; a new one replaces the old without running its action.
/// </summary>
public sealed class ArriverSys : ToolsDoSingle<ArriverSys>
{
    private readonly Dictionary<SceneObject, Mover> obj2MoverDic = [];
    private readonly List<Mover> moverLst = [];

    public IReadOnlyList<Mover> Jobs => moverLst;

    /// <summary>Touching the instance brings it into being; there is nothing else to prepare.</summary>
    public void Init() { }

    public Mover AddMover(SceneObject moverObj, SceneObject target, Action? onCompelete, float speed, float minDis) =>
        Add(new Mover(minDis, target, moverObj, onCompelete, speed));

    public Mover AddMover(SceneObject moverObj, float x, float y, float z, Action? onCompelete, float speed, float minDis) =>
        Add(new Mover(minDis, new Vector3(x, y, z), moverObj, onCompelete, speed));

    public void DeleMover(SceneObject moverObj)
    {
        if (obj2MoverDic.Remove(moverObj, out Mover? job))
            moverLst.Remove(job);
    }

    public void DeleMover(Mover? job)
    {
        if (job is null)
            return;
        moverLst.Remove(job);
        foreach ((SceneObject moved, Mover held) in obj2MoverDic)
        {
            if (held == job)
            {
                obj2MoverDic.Remove(moved);
                return;
            }
        }
    }

    protected override void OnPhysicsStep()
    {
        // By index, as an arrival removes its job: the one behind it moves up and waits for the next step.
        for (int i = 0; i < moverLst.Count; i++)
        {
            int index = i;
            moverLst[i].Domove(() =>
            {
                if (index < moverLst.Count)
                    DeleMover(moverLst[index]);
            });
        }
    }

    private Mover Add(Mover job)
    {
        moverLst.Add(job);
        if (obj2MoverDic.ContainsKey(job.moverObj))
            DeleMover(job.moverObj);
        obj2MoverDic[job.moverObj] = job;
        return job;
    }
}
