using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The stage of the line previews and the close-up: a wide floor, a round plinth at its middle whose top is where a
/// preview's model stands, and a curved wall behind, all drawn about the root.
/// </summary>
internal static class Backdrop
{
    private const float PlinthTop = 0.98f, PlinthRadius = 3.4f, FloorRadius = 20;

    // A warm plinth on a cool floor, so that the model stands out and pale parts do not melt into a white disc.
    private static readonly Colour Floor = 0xDDEAF2, Plinth = 0xF6E2B6, Rim = 0x22365C, Wall = 0xBFE3F5;

    public static void Build(SceneObject root)
    {
        root.Draw(s =>
        {
            s.Cylinder(new(0, -0.2f, 0), FloorRadius, 0.3f, Floor, 32);
            for (int ring = 1; ring <= 3; ring++)
            {
                using (s.At(new(0, 0.11f, 0), Quaternion.Identity, new Vector3(1, 0.01f, 1)))
                    s.Ring(Vector3.Zero, PlinthRadius + (2.5f * ring), 0.06f, Floor.Darker(0.08f), 32, 3);
            }

            s.Cylinder(new(0, 0.1f, 0), PlinthRadius, PlinthTop - 0.18f, Plinth, 24, 0.08f);
            s.Ring(new(0, PlinthTop - 0.12f, 0), PlinthRadius, 0.07f, Rim, 24, 4);
            s.Ring(new(0, 0.2f, 0), PlinthRadius + 0.02f, 0.06f, Yellow, 24, 4);

            // The wall stands on the far side from the camera, which looks from −x and +z.
            for (int panel = -4; panel <= 4; panel++)
            {
                float angle = float.DegreesToRadians(150 + (panel * 13));
                (float sin, float cos) = MathF.SinCos(angle);
                using (s.At(new(9 * sin, 0.1f, 9 * cos), yaw: float.RadiansToDegrees(angle) + 180))
                    s.Block(Vector3.Zero, new(2.1f, 6 - MathF.Abs(panel * 0.35f), 0.3f), panel % 2 == 0 ? Wall : Wall.Lighter(0.2f), 0.08f);
            }
        }, castsShadow: false);
    }
}
