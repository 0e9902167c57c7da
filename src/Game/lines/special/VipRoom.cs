namespace Korva.Game;

/// <summary>
/// The basketball court's room: during a batch one room animation runs for each station, each shown only while it
/// plays, and one more animation for the whole court.
/// </summary>
public sealed class VipRoom : Behaviour
{
    public IReadOnlyList<ClipPlayer> roomAnims { get; init; } = [];
    public IReadOnlyList<SceneObject> roomHides { get; init; } = [];
    public IReadOnlyList<SceneObject> roomWorks { get; init; } = [];

    /// <summary>The animation of the whole court during a batch; optional.</summary>
    public ClipPlayer? cgAnim { get; init; }

    public IReadOnlyList<SceneObject> workEffs { get; init; } = [];

    protected override void OnCreate() => Init();

    public void Init()
    {
        ShowAll(roomWorks, false);
        ShowAll(roomHides, true);
        foreach (ClipPlayer clip in roomAnims)
            clip.Object.Hide();
        ShowEffs(false);
    }

    public void ShowEffs(bool show) => ShowAll(workEffs, show);

    /// <summary>The working look; the count is not used.</summary>
    public void ShowRoomWorks(int count = 0)
    {
        ShowAll(roomWorks, true);
        ShowAll(roomHides, false);
        ShowEffs(true);
    }

    /// <summary>The batch starts with <paramref name="stations"/> stations: as many room animations show and play.</summary>
    public void ShowAnim(int stations)
    {
        ShowRoomWorks();
        foreach (ClipPlayer clip in roomAnims.Take(stations))
        {
            clip.Object.Show();
            if (clip.HasClip)
                clip.Play();
        }

        if (cgAnim is { HasClip: true })
            cgAnim.Play();
    }

    public void VipEnd()
    {
        foreach (ClipPlayer clip in roomAnims)
        {
            clip.Object.Hide();
            if (clip.HasClip)
                clip.Stop();
        }

        if (cgAnim is { HasClip: true })
            cgAnim.Stop();
        Init();
        ShowEffs(false);
    }

    private static void ShowAll(IReadOnlyList<SceneObject> parts, bool show)
    {
        foreach (SceneObject part in parts)
            part.Show(show);
    }
}
