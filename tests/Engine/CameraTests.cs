/*
 * Checks that a camera maps ground points to the right pixels and back again, each case building
 * its own headless game run at a fixed screen size.
 */
namespace Korva.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(-72.95f, 71.04f, 48, 5, -16, -53, 89)]
    [InlineData(-46, 71, 31, 41.271f, -34.32f, -297, 321)]
    public void ThePlayCameraShowsGroundPointsWhereTheyBelong(float x, float y, float z, float groundX, float groundZ, float right, float up)
    {
        using var run = new GameRun(configure: options => options with { ScreenSize = new(1080, 2160) });
        var holder = new SceneObject("Camera") { Position = new(x, y, z), Rotation = Angles.Euler(36, -230, 0) };
        Camera camera = holder.Add(new Camera { Size = 22 });
        var ground = new Vector3(groundX, 0, groundZ);

        Vector3 seen = camera.WorldToScreen(ground);

        // The expected offsets count from the screen's centre, half of 1080 by 2160.
        Assert.Equal(right, seen.X - 540, 1f);
        Assert.Equal(up, seen.Y - 1080, 1f);
        // The way back must agree too, within a centimetre on the ground.
        Assert.InRange(Vector3.Distance(ground, camera.RayThrough(new(seen.X, seen.Y)).AtHeight(0)), 0, 0.01f);
    }
}
