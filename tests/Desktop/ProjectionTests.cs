/*
 * Takes world points by hand through the camera's view and Projection.Of to window pixels, and
 * compares them with a second source. One test holds ground points against fixed offsets from the
 * window's centre, the other a perspective camera against its own WorldToScreen.
 */
using Korva.Desktop;

namespace Korva.Tests.Desktop;

/// <summary>The renderer puts the world where the engine's camera sums, and the site plan, say it is.</summary>
public sealed class ProjectionTests
{
    /// <summary>The window is as high as the canvas, so a pixel is a canvas unit.</summary>
    private static readonly Vector2 Window = new(1080, 2160);

    [Theory]
    [InlineData(-72.95f, 71.04f, 48, 5, -16, -53, 89)]
    [InlineData(-46, 71, 31, 41.271f, -34.32f, -297, 321)]
    public void APointOfTheGroundIsDrawnWhereThePlanSays(float x, float y, float z, float groundX, float groundZ, float right, float up)
    {
        using var run = new GameRun(configure: options => options with { ScreenSize = Window });
        Camera camera = new SceneObject("Camera") { Position = new(x, y, z), Rotation = Angles.Euler(36, -230, 0) }.Add(new Camera { Size = 22 });

        Vector4 clip = Vector4.Transform(new Vector4(groundX, 0, groundZ, 1), camera.View * Projection.Of(camera, Window));
        // Dividing by W gives -1 to 1 across the window, and half the window (540, 1080) turns
        // that into pixels right of and above the centre: -53 right is about -0.098 before
        // scaling.
        Vector2 fromCentre = new Vector2(clip.X, clip.Y) / clip.W * (Window / 2);

        Assert.Equal(right, fromCentre.X, 1f);
        Assert.Equal(up, fromCentre.Y, 1f);
    }

    [Fact]
    public void APerspectiveViewAgreesWithTheCamerasOwnSums()
    {
        // WorldToScreen is passed no size, so the run's screen must match the Window given to
        // Projection.Of.
        using var run = new GameRun(configure: options => options with { ScreenSize = Window });
        Camera camera = new SceneObject("Camera") { Position = new(3, 9, -12), Rotation = Angles.Euler(30, 20, 0) }
            .Add(new Camera { Orthographic = false, FieldOfView = 50 });

        foreach (Vector3 point in (Vector3[])[new(4, 0, 1), new(-2, 3, 6), new(8, 1, -2)])
        {
            Vector4 clip = Vector4.Transform(new Vector4(point, 1), camera.View * Projection.Of(camera, Window));
            // Adding one moves the origin from the centre to the bottom left corner, from which
            // WorldToScreen counts.
            Vector2 pixel = ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) * (Window / 2);
            Vector3 expected = camera.WorldToScreen(point);
            Assert.Equal(expected.X, pixel.X, 0.5f);
            Assert.Equal(expected.Y, pixel.Y, 0.5f);
        }
    }
}
