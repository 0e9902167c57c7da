namespace Korva.Engine;

/// <summary>Tells an output of the clips played with <see cref="SoundSource.PlayOnce"/>, of which no state is kept.</summary>
public sealed class SoundCues
{
    public event Action<SoundSource, SoundClip>? Played;

    internal void Announce(SoundSource source, SoundClip clip) => Played?.Invoke(source, clip);
}
