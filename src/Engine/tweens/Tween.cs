namespace Korva.Engine;

/// <summary>A change spread over frame time. It plays from the moment it is made, hidden or not, and ends with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? onDone;
    private float elapsed;
    private int rounds = 1, round;
    private bool backAndForth;

    protected Tween(SceneObject owner)
    {
        Owner = owner;
        Play();
    }

    public SceneObject Owner { get; }
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds of one round.</summary>
    public abstract float Duration { get; }

    internal bool IsListed { get; set; }

    /// <summary>Changes with every stop and restart, so that a step can tell when a callback has taken over.</summary>
    private protected int Interruptions { get; private set; }

    /// <summary>Plays so many rounds, or <see cref="Forever"/>; back and forth, every second round runs backwards.</summary>
    public Tween Repeat(int times = Forever, bool backAndForth = false)
    {
        rounds = times;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Calls back each time the last round ends.</summary>
    public Tween WhenDone(Action callback)
    {
        onDone += callback;
        return this;
    }

    /// <summary>Stops where it is, without its callback. A stopped or finished tween costs nothing and can be restarted.</summary>
    public Tween Stop()
    {
        IsPlaying = false;
        Interruptions++;
        return this;
    }

    /// <summary>Goes on from where it stopped.</summary>
    public void Play()
    {
        IsPlaying = true;
        Owner.Runtime.Service<TweenPlayer>().Add(this);
    }

    public void Restart()
    {
        Interruptions++;
        (elapsed, round) = (0, 0);
        Rewind(restarting: true);
        Play();
    }

    internal void Advance(float seconds)
    {
        int interruptions = Interruptions;
        bool backwards = backAndForth && round % 2 == 1;
        elapsed += seconds;
        float time = Math.Min(elapsed, Duration);
        Seek(backwards ? Duration - time : time);
        if (elapsed < Duration || interruptions != Interruptions)
            return;

        if (++round == rounds)
        {
            IsPlaying = false;
            onDone?.Invoke();
            return;
        }

        elapsed = Math.Min(elapsed - Duration, Duration);
        Rewind(restarting: false);
    }

    /// <summary>Shows the state at a time within one round.</summary>
    internal abstract void Seek(float time);

    /// <summary>Gets ready for another round.</summary>
    internal abstract void Rewind(bool restarting);
}
