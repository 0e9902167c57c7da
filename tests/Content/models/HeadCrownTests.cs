using System.Reflection;

namespace Korva.Tests;

/// <summary>
/// Under hair or a hat that covers the crown the head is built without it. No camera may then look into the head:
/// every line of sight from above that would have met the bare crown must meet something else first.
/// </summary>
public sealed class HeadCrownTests : IDisposable
{
    /// <summary>How far above the middle of the head the bare skin reaches.</summary>
    private const float BareTop = 0.4f;

    /// <summary>Steps along each side of a triangle between the points looked at.</summary>
    private const int SampleSteps = 5;

    private static readonly Clothes Plain = new(Paints.Teal, Paints.Ink, Paints.Ink);

    private static readonly Dictionary<string, Action<Shape>[]> Covered = new Dictionary<string, Action<Shape>[]>()
    {
        ["short"] = [Hairstyles.Short(Hairstyles.Black)],
        ["quiff"] = [Hairstyles.Quiff(Hairstyles.Brown)],
        ["bob"] = [Hairstyles.Bob(Hairstyles.Ginger)],
        ["bunches under a cap"] = [Hats.Cap(Paints.Red, Paints.Ink), Hairstyles.Bunches(Hairstyles.Blond, Paints.Blue)],
        ["curls under a peaked cap"] = [Hats.Peaked(Paints.White, Paints.Yellow), Hairstyles.Curls(Hairstyles.Black, Paints.Yellow)],
        ["cap"] = [Hats.Cap(Paints.Red, Paints.Ink)],
    }.Concat(CastLooks()).ToDictionary();

    private readonly GameRun run = new();

    public static TheoryData<string> CoveredNames => [.. Covered.Keys];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(CoveredNames))]
    public void NoCameraAboveSeesIntoAHeadWhoseCrownIsLeftOut(string name)
    {
        MeshData bare = HeadOf([Faces.Eyes]), covered = HeadOf([Faces.Eyes, .. Covered[name]]);

        // The bare head's triangles above the covered height are the crown, and the covered head has no skin there.
        float crownFloor = CrownFloor(bare);
        Vector3[] crown = [.. Samples(bare).Where(point => point.Y > crownFloor)];
        Assert.NotEmpty(crown);
        Assert.DoesNotContain(SkinCentres(covered), centre => centre.Y > crownFloor);

        // The play camera looks down at 36 degrees and the close-ups at about 33, and a head tips back by up to about
        // 26 degrees as people move, so it may be seen from little above its own level; every side is seen as people turn.
        foreach (Vector3 point in crown)
        {
            for (int elevation = 5; elevation <= 90; elevation += 5)
            {
                for (int yaw = 0; yaw < 360; yaw += 30)
                {
                    (float sinE, float cosE) = MathF.SinCos(float.DegreesToRadians(elevation));
                    (float sinY, float cosY) = MathF.SinCos(float.DegreesToRadians(yaw));
                    var down = new Vector3(-cosE * sinY, -sinE, -cosE * cosY);
                    Assert.True(FrontHitBefore(covered, point - (down * 5), down, 5),
                        $"the inside of the head shows at {point} from elevation {elevation}, yaw {yaw}");
                }
            }
        }
    }

    [Fact]
    public void OnlyWhatClosesOverTheCrownCounts()
    {
        Action<Shape>[] covering = [Hairstyles.Short(Hairstyles.Black), Hairstyles.Curls(Hairstyles.Black, Paints.Red), Hats.Cap(Paints.Red, Paints.Ink)];
        Assert.All(covering, feature => Assert.True(CrownCover.Covers(feature)));

        // A peak, a brim, a rim or a crown that sits high may leave a gap that a camera looks into; these bare the top.
        Action<Shape>[] open = [Hats.Beanie(Paints.Red, Paints.White), Hats.Helmet(Paints.Yellow, Paints.White), Hats.Peaked(Paints.White, Paints.Yellow),
            Hats.Brimmed(Paints.Walnut, Paints.Ink), Hats.Toque(Paints.White),
            Hats.HeadMirror, Hairstyles.Sides(Hairstyles.Black), Hairstyles.Tufts(Hairstyles.Silver), Hairstyles.Mohawk(Paints.Teal), Faces.Eyes];
        Assert.All(open, feature => Assert.False(CrownCover.Covers(feature)));
        MeshData peaked = HeadOf([Faces.Eyes, Hats.Peaked(Paints.White, Paints.Yellow)]), bare = HeadOf([Faces.Eyes]);
        Assert.Equal(SkinCentres(bare).Count(centre => centre.Y > CrownFloor(bare)), SkinCentres(peaked).Count(centre => centre.Y > CrownFloor(bare)));
    }

    /// <summary>
    /// Every look that the game puts on a person and whose head is built without its crown, with all its features: a
    /// feature marked as covering by mistake shows here, where someone wears it.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Action<Shape>[]>> CastLooks()
    {
        IEnumerable<(string Cast, IReadOnlyList<Figure> Figures)> casts =
        [
            ("inmate", Inmates.Builds), ("officer", CaptureCast.Officers), ("fugitive", CaptureCast.Fugitives),
            ("staff", [.. typeof(Staff).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Figure>()]),
        ];
        foreach ((string cast, IReadOnlyList<Figure> figures) in casts)
        {
            for (int i = 0; i < figures.Count; i++)
            {
                if (figures[i].Look.Features.Any(CrownCover.Covers))
                    yield return new($"{cast} {i + 1}", figures[i].Look.Features);
            }
        }
    }

    private static MeshData HeadOf(Action<Shape>[] features)
    {
        var figure = new Figure(new FigureLook(Physique.Average, Skins.Fair, Plain, features));
        var person = new SceneObject("Person");
        figure.AddTo(person, Motions.Idle);
        return person.AllBelow<MeshView>().Single(view => view.Object.Name == "Head").Mesh.Data;
    }

    /// <summary>Where in the head's own space covering hair begins, from the top of the bare skin.</summary>
    private static float CrownFloor(MeshData bare) =>
        bare.Vertices.Where(vertex => vertex.Colour == Skins.Fair).Max(vertex => vertex.Position.Y) - BareTop + Anatomy.CrownHidden;

    /// <summary>Points spread over each triangle, out to near its edges, where a gap would first show.</summary>
    private static IEnumerable<Vector3> Samples(MeshData mesh)
    {
        foreach ((Vector3 a, Vector3 b, Vector3 c, _) in Triangles(mesh))
        {
            for (int i = 0; i <= SampleSteps; i++)
            {
                for (int j = 0; i + j <= SampleSteps; j++)
                {
                    float u = (i + 0.1f) / (SampleSteps + 0.3f), v = (j + 0.1f) / (SampleSteps + 0.3f);
                    yield return a + ((b - a) * u) + ((c - a) * v);
                }
            }
        }
    }

    /// <summary>The middles of the triangles in the colour of the skin.</summary>
    private static IEnumerable<Vector3> SkinCentres(MeshData mesh) =>
        Triangles(mesh).Where(triangle => triangle.Colour == Skins.Fair).Select(triangle => (triangle.A + triangle.B + triangle.C) / 3);

    /// <summary>Each triangle's corners, and the colour of its first.</summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Colour Colour)> Triangles(MeshData mesh) =>
        mesh.Indices.Chunk(3).Select(corners =>
            (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position, mesh.Vertices[corners[0]].Colour));

    /// <summary>Whether the ray meets a triangle facing it within the distance: faces turned away are not drawn.</summary>
    private static bool FrontHitBefore(MeshData mesh, Vector3 from, Vector3 along, float distance)
    {
        foreach ((Vector3 a, Vector3 b, Vector3 c, _) in Triangles(mesh))
        {
            Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(along, ac);
            float det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < 1e-9f || Vector3.Dot(Vector3.Cross(ab, ac), along) >= 0)
                continue;
            Vector3 t = from - a;
            float u = Vector3.Dot(t, p) / det;
            Vector3 q = Vector3.Cross(t, ab);
            float v = Vector3.Dot(along, q) / det, hit = Vector3.Dot(ac, q) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && hit > 0 && hit <= distance + 1e-3f)
                return true;
        }

        return false;
    }
}
