namespace Korva.Desktop;

/// <summary>How loud a source is in each ear. The player listens from the point on the ground that the camera looks at.</summary>
public static class Earshot
{
    /// <summary>In world units. Rooms are about 20 apart, so one is heard clearly and its neighbours faintly.</summary>
    private const float FullWithin = 7, SilentFrom = 30;
    private const float WidestPan = 0.6f;

    public static Vector2 LevelOf(SoundSource source)
    {
        if (!source.Positional || Camera.Main is not { } camera)
            return new Vector2(source.Volume);

        Vector3 away = source.Position with { Y = 0 } - camera.RayThrough(camera.PixelSize / 2).AtHeight(0);
        float nearness = Math.Clamp((SilentFrom - away.Length()) / (SilentFrom - FullWithin), 0, 1);
        if (!(nearness > 0))
            return Vector2.Zero;

        float pan = WidestPan * Vector3.Dot(away, Vector3.Transform(Vector3.UnitX, camera.Object.Rotation)) / SilentFrom;
        return new Vector2(Math.Min(1 - pan, 1), Math.Min(1 + pan, 1)) * (source.Volume * nearness * nearness);
    }
}
