using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// Draws each camera that has a picture of its own, for the 2D layer to show. They have a renderer of their own, so
/// that the shadows that the window's renderer keeps from frame to frame are not drawn again for each of them; their
/// pictures are small, and so is its shadow map.
/// </summary>
internal sealed class PictureCameras : IDisposable
{
    private const int ShadowTexels = 512;

    private readonly WorldRenderer world = new(ShadowTexels, pageCorners: MeshPage.CloseUpCorners);
    private readonly Dictionary<Camera, (OffscreenTarget Target, SKImage? Picture)> pictures = [];
    private readonly List<Camera> gone = [];

    /// <summary>What a camera saw in this frame, if it has a picture of its own.</summary>
    public SKImage? PictureOf(Camera camera) => pictures.TryGetValue(camera, out var known) ? known.Picture : null;

    public void Draw()
    {
        world.FindStages();
        foreach (Camera camera in pictures.Keys)
        {
            if (!camera.IsRunning || camera.PictureSize is null)
                gone.Add(camera);
        }

        foreach (Camera camera in gone)
            Forget(camera);
        gone.Clear();

        foreach (Camera camera in Roster<Camera>.Current.Members)
        {
            if (camera.PictureSize is not { } size)
                continue;
            // Drawn at the 2D layer's scale: a picture sized for the full-sized window is shown smaller in a smaller
            // one, and drawing it whole there would cost up to four times as much for nothing that shows.
            size *= MathF.Min(1, UiCanvas.PixelsPerUnit);
            (int width, int height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
            if (!pictures.TryGetValue(camera, out var known) || known.Target.Width != width || known.Target.Height != height)
            {
                Forget(camera);
                known = (new OffscreenTarget(width, height), null);
            }

            known.Target.Begin();
            world.Draw(camera, new Vector2(width, height), withSpecks: false);
            using SKBitmap bitmap = known.Target.End();
            known.Picture?.Dispose();
            pictures[camera] = (known.Target, SKImage.FromBitmap(bitmap));
        }
    }

    public void Dispose()
    {
        foreach (Camera camera in pictures.Keys.ToArray())
            Forget(camera);
        world.Dispose();
    }

    private void Forget(Camera camera)
    {
        if (!pictures.Remove(camera, out var known))
            return;
        known.Picture?.Dispose();
        known.Target.Dispose();
    }
}
