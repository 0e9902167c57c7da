/*
 * Builds one laboratory bench from simple shapes, then gives the Bench its moving parts and the
 * worker's effects. Build draws the still scenery in one callback, adds the flask and the flame as
 * parts of their own, and ends with the worker's motion and the particles. The later calls repeat
 * places and heights from the drawing as plain numbers, so moving the burner or the beaker means
 * changing both.
 */
using static Korva.Content.Paints;

namespace Korva.Content;

/// <summary>
/// The laboratory's bench, the same in every tier: the room around it changes instead. It is narrow, for the benches
/// stand close in an L, and the worker faces the player across it.
/// </summary>
internal static class LabBench
{
    private static readonly Colour Counter = 0xF4F7FA, Cabinet = 0x6FC7C0, Potion = 0x7BE85A, Violet = 0xC08CF5, Flame = 0x6FC3FF;

    public static void Build(Bench bench)
    {
        bench.Draw(s =>
        {
            // The cabinet's 0.78 and the slab's 0.07 add up to 0.85, the height at which the
            // glassware, burner and microscope stand.
            s.Block(new(0, 0, -0.05f), new(2.2f, 0.78f, 0.8f), Cabinet, 0.05f);
            s.Slab(new(0, 0.78f, -0.05f), new(2.3f, 0.07f, 0.9f), Counter, 0.03f);
            foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
                s.Box(new(x, 0.45f, 0.36f), new(0.85f, 0.55f, 0.02f), Cabinet.Lighter(0.2f)).Box(new(x, 0.6f, 0.38f), new(0.2f, 0.04f, 0.03f), Chrome);

            // A rack of test tubes and a microscope at either end, a burner in the middle.
            s.Box(new(-0.75f, 0.92f, 0.1f), new(0.55f, 0.04f, 0.2f), Walnut);
            Colour[] tubes = [Potion, Violet, Pink, Yellow];
            for (int tube = 0; tube < 4; tube++)
            {
                // The tubes stand at -0.95, -0.82, -0.69 and -0.56, within the rack's width around
                // -0.75. Each liquid is thinner than its glass and starts 0.01 higher, so it stays
                // inside.
                float x = -0.95f + (0.13f * tube);
                s.Cylinder(new(x, 0.85f, 0.1f), 0.04f, 0.25f, Glass, 6);
                using (s.Glowing(0.5f))
                    s.Cylinder(new(x, 0.86f, 0.1f), 0.035f, 0.13f, tubes[tube], 6);
            }

            s.Block(new(0.8f, 0.85f, 0.05f), new(0.3f, 0.06f, 0.25f), Ink).Beam(new(0.8f, 0.9f, 0.2f), new(0.8f, 1.25f, 0.15f), 0.08f, 0.08f, Ink);
            s.Rod(new(0.8f, 1.2f, 0.1f), new(0.8f, 1.2f, -0.15f), 0.06f, White, 6).Rod(new(0.8f, 1.2f, -0.15f), new(0.8f, 1.05f, -0.15f), 0.04f, Ink, 6);
            // The burner's rod ends at 1.0, where the flame part begins; the flame is 0.18 high
            // and so stops just under the ring at 1.2.
            s.Cylinder(new(0, 0.85f, -0.1f), 0.1f, 0.04f, Iron, 8).Rod(new(0, 0.89f, -0.1f), new(0, 1.0f, -0.1f), 0.03f, Brass, 6);
            s.Mirrored(side => side.Beam(new(0.14f, 0.85f, -0.1f), new(0.12f, 1.2f, -0.1f), 0.02f, 0.02f, Iron));
            s.Ring(new(0, 1.2f, -0.1f), 0.14f, 0.015f, Iron, 8, 3);
            s.Cylinder(new(-0.4f, 0.85f, -0.3f), 0.12f, 0.2f, Glass, 8);
            using (s.Glowing(0.5f))
                s.Cylinder(new(-0.4f, 0.86f, -0.3f), 0.11f, 0.1f, Violet, 8);
            s.Box(new(0.45f, 0.86f, -0.3f), new(0.3f, 0.02f, 0.22f), White).Box(new(0.4f, 0.87f, -0.3f), new(0.18f, 0.02f, 0.02f), Ink);
        });

        // A part of its own, so that Rock can tilt glass and liquid together while the stand keeps
        // still. Its shapes are measured from the part's origin, just above the ring.
        SceneObject flask = bench.Part("Flask", new(0, 1.22f, -0.1f), s =>
        {
            s.Cone(default, 0.16f, 0.22f, Glass, 0.05f, 8).Cylinder(new(0, 0.22f, 0), 0.05f, 0.12f, Glass, 6);
            using (s.Glowing(0.6f))
                s.Cone(new(0, 0.01f, 0), 0.14f, 0.1f, Potion, 0.1f, 8);
        });
        bench.Rock(flask, Vector3.UnitZ, 3, 0.4f);
        bench.WorkPart("Flame", new(0, 1.0f, -0.1f), s =>
        {
            using (s.Glowing())
                s.Cone(default, 0.05f, 0.18f, Flame, 0, 6);
        });
        // The fumes start at 1.55, by the flask's mouth (1.22 + 0.22 + 0.12 = 1.56), and the
        // bubbles just above the beaker at x -0.4, whose rim is at 1.05.
        bench.Crew(WorkMotions.Pour)
            .Stream(new(0, 1.55f, -0.1f), ParticleKit.Fumes)
            .Effect("Bubbles", new(-0.4f, 1.1f, -0.3f), ParticleKit.Bubbles with { Count = 4, Area = new(0.06f, 0, 0.06f), EndSize = 0.14f })
            .Burst(new(0, 1.5f, -0.1f), ParticleKit.Fumes with { Count = 8, Outward = 1.2f, Drag = 2 })
            .Solid(1.2f, 0.4f);
    }
}
