namespace Korva.Content;

/// <summary>
/// Shows a room's built look while its line has anything built, and its placeholder otherwise: for the lines whose
/// managers keep no field for their own scenery.
/// </summary>
public sealed class BuiltLook : Behaviour
{
    public int Line { get; init; }

    public SceneObject? Built { get; init; }

    public SceneObject? Unbuilt { get; init; }

    protected override void OnCreate()
    {
        this.Listen<int>(EventDefine.PLLineBuild, OnLineChange);
        this.Listen<int>(EventDefine.PLNumAdd, OnLineChange);
        Refresh();
    }

    protected override void OnFirstFrame() => Refresh();

    private void OnLineChange(int line)
    {
        if (line == Line)
            Refresh();
    }

    private void Refresh()
    {
        bool built = (Singles.Find<PLDataMgr>()?.GetNumOfLine(Line) ?? 0) > 0;
        Built?.Show(built);
        Unbuilt?.Show(!built);
    }
}
