namespace Korva.Content;

/// <summary>
/// A cell of the block: a painted back wall, a barred partition on its west side and one bunk; and the bunk on its
/// own, the second of a cell. A sleeper lies on the bunk, facing +x, so the bunk itself has no obstacle.
/// </summary>
internal sealed class CellModels : IContentPack
{
    public const float CellWidth = 5.65f, CellDepth = 11;

    /// <summary>Where a cell's first bunk stands, from the cell's centre.</summary>
    public static readonly Vector3 FirstBunk = new(-1.2f, 0, -3.4f);

    private const float WallHeight = 2.6f, BunkLength = 2.2f, BunkWidth = 1.05f;

    /// <summary>
    /// A sleeper faces +x and lies back, head towards −x; its big head puts the body's middle a little towards −x of
    /// where it stands, so it stands this far towards the ladder end to lie between the posts, head on the pillow.
    /// </summary>
    private const float SleeperShift = 0.15f;

    private static readonly Colour[] Blankets = [Paints.Orange, Paints.Teal, Paints.Purple, Paints.Green];

    public void AddTo(ResourceStore store)
    {
        store.AddTemplate(CellMgr.CellPath, root =>
        {
            root.Draw(CellShell);
            root.Add(new Obstacle(new(-CellWidth / 2, WallHeight / 2, -1), new(0.25f, WallHeight, CellDepth - 2)));
            AddBunk(root.AddChild("cellBed_1", FirstBunk), 0);
            root.Add(new Cell());
        });
        store.AddTemplate(CellMgr.BedPath, root => AddBunk(root, 1));
        new GalleryView(CellMgr.BedPath, "sleepers") { After = Sleepers, Seconds = 1.5f }.AddTo(store);
    }

    /// <summary>Two prisoners asleep on the bunk, one on each mattress.</summary>
    private static void Sleepers(SceneObject bunk)
    {
        foreach ((string flag, int build) in (ReadOnlySpan<(string, int)>)[(CellBed.SleepDown, 0), (CellBed.SleepUp, 3)])
        {
            SceneObject sleeper = Scene.Instantiate(PrisonerTemplates.Paths[build], bunk);
            sleeper.LocalPosition = new Vector3(SleeperShift, 0, 0);
            sleeper.LookAt(bunk.Position + Vector3.UnitX);
            Prisoner p = sleeper.Require<Prisoner>();
            p.SetNMAgent(false);
            p.ChangeBathrobe();
            p.PlayAction(flag);
        }
    }

    private static void AddBunk(SceneObject bunk, int look)
    {
        bunk.Draw(shape => Bunk(shape, Blankets[look % Blankets.Length]));
        Point spot = bunk.AddChild("workPoint", new(SleeperShift, Plot.FloorHeight, 0)).Add(new Point { pointType = POINT_TYPE.CELL });
        spot.ownGameObj = bunk;
        bunk.Add(new CellBed { workPoint = spot });
    }

    private static void CellShell(Shape shape)
    {
        // The partition: a low wall with bars above it, so the sleepers stay in view.
        shape.Block(new(-CellWidth / 2, 0, -1), new(0.25f, 1, CellDepth - 2), Paints.Concrete, 0.05f);
        for (int bar = 0; bar < 12; bar++)
            shape.Cylinder(new(-CellWidth / 2, 1, -5.5f + (bar * 0.8f)), 0.05f, WallHeight - 1, Paints.Iron);
        shape.Box(new(-CellWidth / 2, WallHeight, -1), new(0.2f, 0.12f, CellDepth - 2), Paints.Iron);
        shape.Tile(new(0, 0.02f, 4.8f), CellWidth - 0.4f, 0.2f, Paints.Yellow);
        shape.Block(new(1.8f, 0, -4.9f), new(0.7f, 0.45f, 0.7f), Paints.White, 0.2f);
        shape.Block(new(1.8f, 0.45f, -5.1f), new(0.7f, 0.35f, 0.2f), Paints.White, 0.1f);
        shape.Block(new(1.7f, 0, -1.2f), new(0.9f, 0.75f, 0.6f), Paints.Pine, 0.05f);
        shape.Cylinder(new(1.5f, 0.75f, -1.2f), 0.08f, 0.2f, Paints.Red);
    }

    private static void Bunk(Shape shape, Colour blanket)
    {
        foreach (float x in (float[])[-BunkLength / 2, BunkLength / 2])
        {
            foreach (float z in (float[])[-BunkWidth / 2, BunkWidth / 2])
                shape.Block(new(x, 0, z), new(0.1f, 2.2f, 0.1f), Paints.Steel, 0.03f);
        }

        foreach (float y in (float[])[PrisonerStates.LowerBunk - 0.25f, PrisonerStates.UpperBunk - 0.25f])
        {
            shape.Block(new(0, y - 0.08f, 0), new(BunkLength, 0.08f, BunkWidth), Paints.Iron, 0.02f);
            shape.Block(new(0, y, 0), new(BunkLength - 0.1f, 0.16f, BunkWidth - 0.08f), Paints.White, 0.06f);
            shape.Block(new(0.25f, y + 0.16f, 0), new(BunkLength - 0.7f, 0.05f, BunkWidth - 0.04f), blanket, 0.02f);
            shape.Block(new(-BunkLength / 2 + 0.3f, y + 0.16f, 0), new(0.4f, 0.12f, 0.6f), Paints.Cream, 0.05f);
        }

        for (int rung = 0; rung < 4; rung++)
            shape.Box(new(BunkLength / 2, 0.4f + (rung * 0.4f), BunkWidth / 2 + 0.05f), new(0.06f, 0.05f, 0.3f), Paints.Steel);
    }
}
