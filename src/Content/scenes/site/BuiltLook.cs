namespace Korva.Content;

/// <summary>
/// Shows a room's built look while its line has anything built, and its placeholder otherwise: for the lines whose
/// managers keep no field for their own scenery. A built line's hovel never shows, whoever shows it, and in
/// whatever order the lines are restored.
/// </summary>
public sealed class BuiltLook : Behaviour
{
    public int Line { get; init; }

    public SceneObject? Built { get; init; }

    public SceneObject? Unbuilt { get; init; }

    /// <summary>The placeholder that other lines' managers show when they open this line's row.</summary>
    public SceneObject? Hovel { get; init; }

    private bool built;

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

    protected override void OnLateFrame()
    {
        if (built && Hovel is { IsShown: true })
            Hovel.Hide();
    }

    private void Refresh()
    {
        built = (Singles.Find<PLDataMgr>()?.GetNumOfLine(Line) ?? 0) > 0;
        Built?.Show(built);
        Unbuilt?.Show(!built);
        if (built)
            Hovel?.Hide();
    }
}
