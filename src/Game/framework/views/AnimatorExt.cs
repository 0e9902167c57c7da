namespace Korva.Game;

/// <summary>Questions about an animator that may be missing.</summary>
public static class AnimatorExt
{
    /// <summary>In seconds; 0 without an animator or without a clip of that name.</summary>
    public static float GetClipLength(this Animator? animator, string? clipName) => animator.Exists() ? animator.LengthOf(clipName) : 0;
}
