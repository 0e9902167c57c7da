namespace Korva.Content;

/// <summary>
/// A booking desk of the reception, and the rounded end of the counter that the desks make together. The desk faces +z,
/// where its queue stands; its clerk sits behind it and stamps while a booking runs.
/// </summary>
internal sealed class ReceptionDesk : IContentPack
{
    public const string EndPath = "Prefabs/Building/JieDaiEnd";
    public const string GateTag = "GateTag";

    /// <summary>The clerk stamps the papers while this flag is up.</summary>
    public const string StampFlag = "gaizhang";

    /// <summary>Desks stand this far apart, so that together they make one counter.</summary>
    private const float Width = 2.7f, CounterDepth = 0.9f, CounterHeight = 1.1f;

    /// <summary>
    /// The desk stands behind the gate's own point, which the queue lanes start from; the booked prisoner stands just in
    /// front of it and the queue's head a step further out.
    /// </summary>
    private const float Behind = -0.45f;

    private static readonly Vector3 DeskSpot = new(0, Plot.FloorHeight, 0.35f), QueueHead = new(0, Plot.FloorHeight, 1.5f);
    private static readonly Colour Wood = 0x4F86C6, Top = Paints.Cream, Trim = Paints.Navy;

    public void AddTo(ResourceStore store)
    {
        store.AddTemplate(GateMgr.GatePath, Desk);
        store.AddTemplate(EndPath, root =>
        {
            root.AddChild("End", new(0, 0, Behind)).Draw(DrawEnd);
            root.Add(new Obstacle(new(-0.6f, 0.6f, Behind - 0.6f), new(1.2f, 1.2f, 1.2f)));
        });
        new GalleryView(GateMgr.GatePath, "booking") { After = root => root.FirstBelow<Animator>()!.SetFlag(StampFlag, true), Seconds = 0.9f }.AddTo(store);
    }

    private static void Desk(SceneObject root)
    {
        SceneObject body = root.AddChild("Desk", new(0, 0, Behind)).Draw(DrawDesk);
        body.Piece("Screen", new(0, CounterHeight, -0.25f), DrawScreen, castsShadow: false);
        SceneObject clerk = body.AddChild("Clerk", new(0, 0, -1.55f));
        Animator clerkAnimator = Staff.Clerk.AddTo(clerk, Staff.ClerkStates);
        clerk.Piece("Chair", default, DrawChair);
        root.Add(new Obstacle(new(0, 0.6f, Behind - 1.0f), new(Width, 1.2f, 2.1f)));

        SceneObject area = root.AddChild("Area");
        area.Tag = GateTag;
        area.Add(new HitBox(new(0, 1, Behind - 0.9f), new(Width, 2, 2.4f)));

        Point desk = root.AddChild("workPoint", DeskSpot).Add(new Point { pointType = POINT_TYPE.GATE });
        Point head = root.AddChild("waitPoint", QueueHead).Add(new Point { pointType = POINT_TYPE.NORMAL });
        Gate gate = root.Add(new Gate
        {
            workPoint = desk,
            waitPoint = head,
            ps = root.Emitter("ps", new(0, 1.6f, 0.3f), ParticleKit.Coins),
            money_up = Markers.MoneyLabel(root, "money_up", new(0, 3.1f, 0)),
        });
        root.Add(new ClerkAtDesk(gate, clerkAnimator));
    }

    private static void DrawDesk(Shape shape)
    {
        shape.Block(new(0, 0, -0.6f), new(Width, CounterHeight - 0.08f, CounterDepth), Wood, 0.06f);
        shape.Block(new(0, 0.1f, -0.14f), new(Width - 0.3f, 0.06f, 0.04f), Trim);
        shape.Block(new(0, 0.75f, -0.14f), new(Width - 0.3f, 0.06f, 0.04f), Trim);
        shape.Slab(new(0, CounterHeight - 0.08f, -0.6f), new(Width + 0.02f, 0.08f, CounterDepth + 0.2f), Top);
        shape.Block(new(0.75f, CounterHeight, -0.8f), new(0.5f, 0.05f, 0.35f), Paints.White);
        shape.Box(new(0.75f, CounterHeight + 0.3f, -0.85f), new(0.55f, 0.38f, 0.05f), Paints.Ink, 0.02f);
        shape.Box(new(0.75f, CounterHeight + 0.3f, -0.82f), new(0.47f, 0.3f, 0.02f), Paints.Water);
        shape.Cylinder(new(-0.7f, CounterHeight, -0.55f), 0.09f, 0.18f, Paints.Red);
        shape.Block(new(-0.35f, CounterHeight, -0.45f), new(0.4f, 0.04f, 0.3f), Paints.White);
        shape.Block(new(0, CounterHeight + 1.7f, -0.25f), new(0.9f, 0.45f, 0.08f), Trim, 0.03f);
        shape.Decal(new(0, CounterHeight + 1.93f, -0.2f), 0.7f, 0.28f, Paints.Yellow);
        shape.Rod(new(-0.3f, CounterHeight + 1.1f, -0.25f), new(-0.3f, CounterHeight + 1.7f, -0.25f), 0.03f, Paints.Steel);
        shape.Rod(new(0.3f, CounterHeight + 1.1f, -0.25f), new(0.3f, CounterHeight + 1.7f, -0.25f), 0.03f, Paints.Steel);
    }

    private static void DrawScreen(Shape shape) =>
        shape.Box(new(0, 0.45f, 0), new(Width - 0.5f, 0.9f, 0.04f), Paints.Glass.WithAlpha(0.55f)).Box(new(0, 0.9f, 0), new(Width - 0.45f, 0.06f, 0.07f), Paints.Chrome);

    private static void DrawChair(Shape shape) =>
        shape.Block(new(0, 0.42f, -0.15f), new(0.55f, 0.08f, 0.5f), Paints.Ink, 0.03f)
            .Block(new(0, 0.5f, -0.4f), new(0.55f, 0.6f, 0.07f), Paints.Ink, 0.03f)
            .Cylinder(new(0, 0, -0.15f), 0.05f, 0.42f, Paints.Steel);

    private static void DrawEnd(Shape shape)
    {
        shape.Cylinder(new(-0.6f, 0, -0.6f), 0.62f, CounterHeight - 0.08f, Wood, sides: 16);
        shape.Cylinder(new(-0.6f, CounterHeight - 0.08f, -0.6f), 0.7f, 0.08f, Top, sides: 16);
        shape.Ball(new(-0.6f, CounterHeight + 0.25f, -0.6f), 0.25f, Paints.Leaf, sides: 10);
        shape.Cylinder(new(-0.6f, CounterHeight, -0.6f), 0.2f, 0.15f, Paints.Brick);
    }
}
