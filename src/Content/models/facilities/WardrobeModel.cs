namespace Korva.Content;

/// <summary>A wardrobe of two tall lockers, facing −x, where a prisoner stands to change. Wardrobes stand 0.856 apart in columns.</summary>
internal sealed class WardrobeModel : IContentPack
{
    private const float Depth = 0.7f, Width = 0.84f, Height = 2.2f, DoorWidth = 0.4f;

    private static readonly Colour Body = 0x5AA9E6, Door = 0x7CC3F2, Handle = Paints.Chrome;

    public void AddTo(ResourceStore store)
    {
        store.AddTemplate(CloakRoomMgr.WardrobePath, Wardrobe);
        new GalleryView(CloakRoomMgr.WardrobePath, "open") { After = root => root.Require<CloakRoom>().OpenCloakDoor(0) }.AddTo(store);
    }

    private static void Wardrobe(SceneObject root)
    {
        root.Draw(DrawBody);

        // Each door hangs from its +z edge, so that turning it by +45° swings it out towards the one who changes.
        SceneObject[] doors =
        [
            root.Piece("door0", new(-Depth / 2, 0, Width / 2), DrawDoor(Paints.Yellow)),
            root.Piece("door1", new(-Depth / 2, 0, 0), DrawDoor(Paints.Orange)),
        ];
        root.Add(new Obstacle(new(0, Height / 2, 0), new(Depth, Height, Width)));
        root.Add(new CloakRoom { doors = doors });
    }

    // Sharp edges throughout: the cloakroom holds rows of these, and bevels of a few centimetres, under a pixel from
    // the play camera, would double their triangles.
    private static void DrawBody(Shape shape)
    {
        shape.Block(default, new(Depth, Height, Width), Body);
        shape.Block(new(0, Height, 0), new(Depth + 0.04f, 0.06f, Width + 0.02f), Paints.Navy);
        shape.Block(new(-Depth / 2, 0, 0), new(0.04f, 0.12f, Width), Paints.Navy);

        // Inside, seen when a door stands open: a shelf, a hook and the folded orange uniform.
        shape.Block(new(-Depth / 2 + 0.02f, 0.15f, 0), new(0.02f, Height - 0.3f, Width - 0.08f), 0x2D5F8F);
        shape.Block(new(-0.1f, 1.55f, 0.21f), new(0.35f, 0.14f, 0.3f), Outfits.Jumpsuit.Top);
        shape.Block(new(-0.1f, 1.55f, -0.21f), new(0.35f, 0.14f, 0.3f), Outfits.Jumpsuit.Top);
    }

    private static Action<Shape> DrawDoor(Colour tag) => shape =>
    {
        shape.Block(new(-0.015f, 0.08f, -DoorWidth / 2), new(0.03f, Height - 0.16f, DoorWidth - 0.02f), Door);
        for (int slot = 0; slot < 3; slot++)
            shape.Block(new(-0.035f, 1.7f + (slot * 0.08f), -DoorWidth / 2), new(0.01f, 0.03f, DoorWidth * 0.6f), Body);
        shape.Block(new(-0.04f, 1.0f, -DoorWidth + 0.07f), new(0.03f, 0.22f, 0.04f), Handle);
        shape.Decal(new(-0.035f, 1.35f, -DoorWidth / 2), 0.14f, 0.1f, tag);
    };
}
