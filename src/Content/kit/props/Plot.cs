namespace Korva.Content;

/// <summary>A rectangle of ground. The camera looks from the west (−x) and the front (+z), so east and back are the far sides.</summary>
public readonly record struct Plot(float West, float East, float Back, float Front)
{
    /// <summary>The height of every floor that people walk on.</summary>
    public const float FloorHeight = 0.1f;

    public float Width => East - West;
    public float Depth => Front - Back;
    public float X => (West + East) / 2;
    public float Z => (Back + Front) / 2;
    public Vector3 Centre => new(X, FloorHeight, Z);

    /// <summary>The corner nearest the camera and the one opposite, at floor height.</summary>
    public (Vector3 Near, Vector3 Far) Corners => (new(West, FloorHeight, Front), new(East, FloorHeight, Back));

    public static Plot Around(float x, float z, float width, float depth) =>
        new(x - (width / 2), x + (width / 2), z - (depth / 2), z + (depth / 2));

    /// <summary>Smaller by a margin on every side; a negative margin grows it.</summary>
    public Plot Inset(float margin) => new(West + margin, East - margin, Back + margin, Front - margin);

    public bool Contains(float x, float z) => x >= West && x <= East && z >= Back && z <= Front;

    /// <summary>The box that stands on this ground.</summary>
    public Bounds UpTo(float height) => new(new Vector3(West, 0, Back), new Vector3(East, height, Front));
}
