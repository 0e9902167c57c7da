namespace Korva.Desktop;

/// <summary>The diorama's light: a warm sun from behind the viewer's left shoulder and a cool sky in the shade.</summary>
internal static class Lighting
{
    public static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.1f, 1.4f, 0.85f));
    public static readonly Vector3 Sun = new Vector3(1f, 0.9f, 0.74f) * 0.58f;
    public static readonly Vector3 Sky = new(0.64f, 0.7f, 0.86f);
    public static readonly Vector3 Ground = new(0.47f, 0.45f, 0.5f);

    /// <summary>How tall a thing may stand and still throw its shadow into view, in world units.</summary>
    public const float TallestCaster = 12;

    /// <summary>How far beyond the view a shadow's caster may stand, along the sun's rays, in world units.</summary>
    public const float CasterReach = 60;
}
