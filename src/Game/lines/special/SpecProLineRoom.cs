namespace Korva.Game;

/// <summary>The room of the church or the library, which changes between its idle look and its look during a batch.</summary>
public class SpecProLineRoom : Behaviour
{
    /// <summary>Animations of the room that play during a batch.</summary>
    public IReadOnlyList<ClipPlayer> roomAnims { get; init; } = [];

    /// <summary>Parts shown only while the room is idle.</summary>
    public IReadOnlyList<SceneObject> roomHides { get; init; } = [];

    /// <summary>Parts shown only during a batch.</summary>
    public IReadOnlyList<SceneObject> roomWorks { get; init; } = [];

    /// <summary>Effects shown only during a batch.</summary>
    public IReadOnlyList<SceneObject> workEffs { get; init; } = [];

    protected override void OnCreate() => Init();

    public virtual void Init()
    {
        ShowAll(roomWorks, false);
        ShowAll(roomHides, true);
        ShowEffs(false);
    }

    public void ShowEffs(bool show) => ShowAll(workEffs, show);

    public void ShowRoomWorks()
    {
        ShowAll(roomWorks, true);
        ShowAll(roomHides, false);
        ShowEffs(true);
    }

    /// <summary>The batch starts: the working look, and every room animation plays its default clip.</summary>
    public void ShowAnim()
    {
        ShowRoomWorks();
        foreach (ClipPlayer clip in roomAnims)
        {
            if (clip.HasClip)
                clip.Play();
        }
    }

    /// <summary>The batch ends: the animations stop and the room is idle again.</summary>
    public void TheEnd()
    {
        foreach (ClipPlayer clip in roomAnims)
        {
            if (clip.HasClip)
                clip.Stop();
        }

        Init();
        ShowEffs(false);
    }

    protected static void ShowAll(IReadOnlyList<SceneObject> parts, bool show)
    {
        foreach (SceneObject part in parts)
            part.Show(show);
    }
}
