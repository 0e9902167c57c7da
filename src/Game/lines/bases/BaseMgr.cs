namespace Korva.Game;

/// <summary>What the main scene's controller asks of every line's manager when it rebuilds the prison from the save.</summary>
public abstract class BaseMgr : Behaviour
{
    public virtual void Init() { }

    /// <summary>Adds one bench or station: true when one is built or restored, false when a rebuild remakes it.</summary>
    public virtual void CreateProLine(bool isCreate) { }

    /// <summary>Plays a one-shot clip through the line's own source, where the line has one.</summary>
    public virtual void PlayMusic(SoundClip? clip) { }

    /// <summary>A tap on the line's area.</summary>
    public virtual void OnClickProLineArea() { }
}
