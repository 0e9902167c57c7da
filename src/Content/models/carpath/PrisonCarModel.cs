/*
 * Registers the van's template, which draws the body once from plain shapes and then adds the Car
 * component to the same root. Most positions derive from the four size constants, with the ground
 * at y = 0 and the wheel radius doubling as the height of the body's underside.
 */
namespace Korva.Content;

/// <summary>The prisoner van, nose towards +z: a rounded navy body with barred back windows and a light bar.</summary>
internal sealed class PrisonCarModel : IContentPack
{
    private const float Length = 5.2f, Width = 2.3f, Height = 2.3f, Wheel = 0.45f;

    public void AddTo(ResourceStore store) => store.AddTemplate(Car.CarPath, root =>
    {
        root.Draw(Van);
        root.Add(new Car());
    });

    private static void Van(Shape shape)
    {
        shape.Block(new(0, Wheel, -0.3f), new(Width, Height - Wheel - 0.4f, Length - 1.2f), Paints.Navy, 0.15f);
        shape.Block(new(0, Wheel, Length / 2 - 0.9f), new(Width, 1.1f, 1.4f), Paints.Navy, 0.15f);
        shape.Block(new(0, Wheel + 1.1f, Length / 2 - 1.2f), new(Width - 0.1f, 0.7f, 0.8f), Paints.Glass, 0.1f);
        // Slightly wider than the body, so the stripe stands 0.01 proud of each side instead of
        // being buried in it.
        shape.Box(new(0, Wheel + 0.8f, -0.3f), new(Width + 0.02f, 0.18f, Length - 1.3f), Paints.White);
        for (int side = -1; side <= 1; side += 2)
        {
            // Bars run from z = -1.6 to -0.7, centred on the pane at -1.15, and sit 0.01 further
            // out so they show in front of the glass.
            for (int bar = 0; bar < 4; bar++)
                shape.Box(new(side * (Width / 2 + 0.01f), Wheel + 1.25f, -1.6f + (bar * 0.3f)), new(0.03f, 0.5f, 0.06f), Paints.Steel);
            shape.Box(new(side * (Width / 2), Wheel + 1.25f, -1.15f), new(0.02f, 0.55f, 1.2f), Paints.Glass);
        }

        foreach (float x in (float[])[-Width / 2 + 0.25f, Width / 2 - 0.25f])
        {
            foreach (float z in (float[])[-Length / 2 + 1, Length / 2 - 1])
            {
                // The roll lays the cylinder along x, and starting it at -0.15 centres its 0.3
                // width on the axle. An axle at wheel-radius height makes the tyre just touch the
                // ground.
                using (shape.At(new(x, Wheel, z), roll: 90))
                    shape.Cylinder(new(0, -0.15f, 0), Wheel, 0.3f, Paints.Ink);
            }
        }

        using (shape.Glowing(0.8f))
        {
            shape.Box(new(-0.35f, Height - 0.3f, 0.4f), new(0.5f, 0.16f, 0.3f), Paints.Red);
            shape.Box(new(0.35f, Height - 0.3f, 0.4f), new(0.5f, 0.16f, 0.3f), Paints.Blue);
            shape.Box(new(-0.75f, Wheel + 0.5f, Length / 2 + 0.01f), new(0.35f, 0.2f, 0.04f), Paints.Yellow);
            shape.Box(new(0.75f, Wheel + 0.5f, Length / 2 + 0.01f), new(0.35f, 0.2f, 0.04f), Paints.Yellow);
        }

        shape.Decal(new(0, Wheel + 0.8f, Length / 2 + 0.22f), 0.9f, 0.25f, Paints.White);
    }
}
