namespace Korva.Game;

/// <summary>Holds the cone markers that a guide can show over places in the prison.</summary>
public sealed class GuideYuanZhui : Behaviour
{
    public static GuideYuanZhui? Instance => Singles.Find<GuideYuanZhui>();

    public IReadOnlyList<SceneObject> yuanzhui { get; init; } = [];

    protected override void OnCreate() => Singles.Set(this);

    public void SetYuanZhuiActive(int index, bool on)
    {
        if (index >= 0 && index < yuanzhui.Count)
            yuanzhui[index].Show(on);
    }
}
