namespace Korva.Content;

/// <summary>
/// The lobby between the street door, the passage from release and the cloakroom: a runner from the street door to
/// the cloakroom, a waiting bench and plants in the west corner, and a board of house rules. Kept clear of the doors
/// and of the spot where newcomers wait for the cloakroom. World units.
/// </summary>
internal static class LobbyDressing
{
    private static readonly Vector3 Bench = new(23.4f, Plot.FloorHeight, -26.5f);
    private static readonly Vector3 Board = new(25.2f, Plot.FloorHeight, -30.5f);
    private static readonly Vector3[] Plants = [new(21.9f, Plot.FloorHeight, -30.1f), new(21.9f, Plot.FloorHeight, -22.9f), new(27.6f, Plot.FloorHeight, -30.1f)];

    public static void Draw(Shape s, Finish finish)
    {
        float y = Plot.FloorHeight;

        // The runner shows the way in: from the street door to the cloakroom's door.
        s.Tile(new Vector3(33.5f, y + 0.014f, -21.5f), 2.8f, 18.4f, finish.Trim.Darker(0.1f));
        s.Tile(new Vector3(33.5f, y + 0.02f, -21.5f), 2.2f, 17.8f, finish.Trim.Lighter(0.25f));

        using (s.At(Bench, 90))
            Clutter.Bench(s, finish.Trim, 3);
        foreach (Vector3 plant in Plants)
        {
            using (s.At(plant))
                Clutter.Plant(s, 1.1f);
        }

        // The house rules: a board of coloured lines on a stand, facing the room.
        using (s.At(Board))
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                s.Rod(new Vector3(side * 0.8f, 0, 0), new Vector3(side * 0.8f, 2.2f, 0), 0.05f, Paints.Iron);
            s.Box(new Vector3(0, 1.7f, 0.04f), new Vector3(2, 1.1f, 0.08f), Paints.Navy, 0.03f);
            Colour[] lines = [Paints.Yellow, Paints.White, Paints.White, Paints.White];
            for (int line = 0; line < lines.Length; line++)
                s.Box(new Vector3(line == 0 ? 0 : -0.1f, 2.05f - (line * 0.22f), 0.09f), new Vector3(line == 0 ? 1.2f : 1.4f, 0.08f, 0.02f), lines[line]);
        }
    }

    public static IEnumerable<Obstacle> Obstacles()
    {
        foreach (Vector3 plant in Plants)
            yield return new Obstacle(plant + new Vector3(0, 0.5f, 0), new Vector3(0.7f, 1, 0.7f));
        yield return new Obstacle(Bench + new Vector3(0, 0.4f, 0), new Vector3(0.6f, 0.8f, 3.2f));
        yield return new Obstacle(Board + new Vector3(0, 1.1f, 0), new Vector3(1.8f, 2.2f, 0.3f));
    }
}
