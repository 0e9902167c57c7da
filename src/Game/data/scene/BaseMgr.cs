namespace Korva.Game;

/// <summary>The base of every line manager, through which the scene controller rebuilds a line's saved benches or stations.</summary>
public abstract class BaseMgr : Behaviour
{
    /// <summary>Prepares the manager before a bench or station is added.</summary>
    public virtual void Init() { }

    /// <summary>Adds one bench or station; a restored or new one is made with true.</summary>
    public virtual void CreateProLine(bool isCreate) { }

    /// <summary>A tap on the line's area: opens its panel.</summary>
    public virtual void OnClickProLineArea() { }

    /// <summary>Plays a clip once on the manager's own audio; managers without one play nothing.</summary>
    public virtual void PlayMusic(SoundClip? ac) { }
}
