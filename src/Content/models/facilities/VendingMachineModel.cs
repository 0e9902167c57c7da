/*
 * Registers a single template, whose callback builds a complete vending machine on the root it is
 * given. Machine draws the body, adds the boxes for hits and obstacles, and makes the work point
 * before the VendingMachine component that refers to it. DrawMachine shares the size constants
 * with those boxes, so a resize changes both, but the heights and sideways places of most front
 * details are plain numbers and need moving by hand.
 */
namespace Korva.Content;

/// <summary>A snack and soda machine that faces +z, glowing, with its shelves of cans and a money label over it.</summary>
internal sealed class VendingMachineModel : IContentPack
{
    public const string VmTag = "VM";

    private const float Width = 1.4f, Depth = 0.9f, Height = 2.4f;

    private static readonly Colour Shell = 0xE8414F, Panel = Paints.White;
    private static readonly Colour[] Cans = [Paints.Yellow, Paints.Blue, Paints.Green, Paints.Orange, Paints.Purple, Paints.Teal];

    public void AddTo(ResourceStore store)
    {
        store.AddTemplate(VendingMachineMgr.MachinePath, Machine);
    }

    private static void Machine(SceneObject root)
    {
        root.Draw(DrawMachine);
        root.Tag = VmTag;
        // Larger than the body, unlike the obstacle below: 1.6 by 3.4 by 1.3 and centred at half
        // height, so it reaches from 0.5 under the floor to 0.5 over the top.
        root.Add(new HitBox(new(0, Height / 2, 0), new(Width + 0.2f, Height + 1, Depth + 0.4f)));
        root.Add(new Obstacle(new(0, Height / 2, 0), new(Width, Height, Depth)));
        // The body's front is at z 0.45, so whoever uses the machine stands 0.6 clear of it.
        Point spot = root.AddChild("workPoint", new(0, Plot.FloorHeight, 1.05f)).Add(new Point { pointType = POINT_TYPE.VendingMachine });
        // Leads from the point, a child, back to the machine it serves.
        spot.ownGameObj = root;
        // Nothing plays on its own here: the coins wait for Play, and the money label starts
        // hidden.
        root.Add(new VendingMachine
        {
            workPoint = spot,
            ps = root.Emitter("ps", new(0, 4, 0), ParticleKit.Coins),
            money_up = Markers.MoneyLabel(root, "money_up", new(0, 3.2f, 0.3f)),
        });
    }

    private static void DrawMachine(Shape shape)
    {
        shape.Block(default, new(Width, Height, Depth), Shell, 0.08f);
        shape.Block(new(0, Height, 0), new(Width + 0.05f, 0.12f, Depth + 0.05f), Paints.Ink, 0.04f);
        // A Box is placed by its centre and a Block by its base, so this pane spans heights 0.8 to
        // 2.1.
        shape.Box(new(-0.12f, 1.45f, Depth / 2 + 0.005f), new(0.95f, 1.3f, 0.02f), Paints.Glass.WithAlpha(0.3f));
        for (int row = 0; row < 4; row++)
        {
            shape.Box(new(-0.12f, 0.92f + (row * 0.32f), Depth / 2 - 0.05f), new(0.9f, 0.03f, 0.2f), Paints.Steel);
            // Adding the row shifts the colours by one on each shelf, so they run in diagonals.
            // The remainder wraps the last can, 3 + 3 = 6, back to yellow.
            for (int can = 0; can < 4; can++)
                shape.Cylinder(new(-0.45f + (can * 0.22f), 0.95f + (row * 0.32f), Depth / 2 - 0.08f), 0.07f, 0.2f, Cans[(row + can) % Cans.Length]);
        }

        shape.Box(new(0.52f, 1.45f, Depth / 2 + 0.01f), new(0.22f, 1.1f, 0.03f), Panel);
        // Only the next statement glows, so the dark keys after it do not.
        using (shape.Glowing(0.8f))
            shape.Box(new(0.52f, 1.8f, Depth / 2 + 0.025f), new(0.16f, 0.12f, 0.02f), Paints.Green);
        for (int key = 0; key < 3; key++)
            shape.Box(new(0.52f, 1.55f - (key * 0.12f), Depth / 2 + 0.025f), new(0.12f, 0.07f, 0.02f), Paints.Ink);
        shape.Box(new(-0.12f, 0.45f, Depth / 2 + 0.01f), new(0.95f, 0.28f, 0.04f), Paints.Ink, 0.03f);
        using (shape.Glowing(0.3f))
            shape.Box(new(0, Height - 0.2f, Depth / 2 + 0.01f), new(Width - 0.2f, 0.22f, 0.03f), Paints.Yellow);
        // Lies 0.005 in front of the sign's face, which is at Depth / 2 + 0.025, so the two
        // surfaces don't coincide.
        shape.Decal(new(0, Height - 0.2f, Depth / 2 + 0.03f), 0.6f, 0.1f, Shell);
    }
}
