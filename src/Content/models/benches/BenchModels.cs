namespace Korva.Content;

/// <summary>A plain stand-in look for the benches: a table in the trade's colour, a stripe per tier and the crew of workers.</summary>
public static class BenchModels
{
    private static readonly Colour[] TradeColours = [0x6FB7E8, 0xC98B4E, 0, 0xD88BC0, 0x8E9AA8, 0, 0xC9A66B, 0x7C8C5A, 0, 0x8FD6A4];

    public static void Build(SceneObject root, int line, int tier)
    {
        Colour colour = TradeColours[line];
        root.Piece("table", default, shape =>
        {
            shape.Block(default, new Vector3(3, 0.75f, 1.6f), colour, 0.08f);
            for (int i = 0; i < tier; i++)
                shape.Block(new Vector3(-1.35f + (0.3f * i), 0.75f, 0.6f), new Vector3(0.2f, 0.1f, 0.2f), Paints.White);
        });
        root.Piece("workModel", new Vector3(0, 0.8f, 0), shape => shape.Block(default, new Vector3(0.8f, 0.4f, 0.8f), Paints.Yellow)).Hide();
        var spot = new Vector3(0, 0, -1.3f);
        root.AddChild("workPoint", spot);
        root.Crew(spot, 0, WorkMotions.Hammer);
        root.Add(new Obstacle(new Vector3(0, 0.4f, 0), new Vector3(3.2f, 0.8f, 1.8f)));
        root.Add(new Timeline());
    }

    public static void BuildRoom(SceneObject root, int tier) =>
        root.Piece("lab", new Vector3(-31, 0, -108.5f), shape => shape.Block(default, new Vector3(13, 0.05f, 12), 0xDDEFE4));
}
