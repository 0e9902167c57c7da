/*
 * Registers gallery templates that place figures in rows: one per outfit, one for the staff and
 * one per motion. AddTo finds the staff and the motions by reflection, so a new public static
 * field there appears without a change here.
 */
using System.Reflection;

namespace Korva.Content;

/// <summary>Line-ups for the gallery: every figure and outfit, and every motion at four moments.</summary>
internal sealed class PeopleShowcase : IContentPack
{
    private const float TowardsCamera = -50, Spacing = 1.7f;
    private const int Moments = 4;

    public void AddTo(ResourceStore store)
    {
        foreach (Outfit outfit in Outfits.PrisonIssue.Keys.Prepend(Outfits.Own))
            store.AddTemplate($"Showcase/People/{outfit.Name}", root => LineUp(root, Inmates.Builds, outfit));
        store.AddTemplate("Showcase/People/Staff", root => LineUp(root, [.. Members<Figure>(typeof(Staff))], Outfits.Own));

        int turn = 0;
        foreach (Motion motion in Members<Motion>(typeof(Motions), typeof(WorkMotions), typeof(LeisureMotions)))
        {
            // Picked outside the callback, so the figure is fixed at registration; with six
            // builds, the seventh motion gets the first again.
            Figure figure = Inmates.Builds[turn++ % Inmates.Builds.Count];
            store.AddTemplate($"Showcase/Motions/{motion.Name}", root =>
            {
                for (int moment = 0; moment < Moments; moment++)
                {
                    // Gives the phases 0.025, 0.275, 0.525 and 0.775.
                    float phase = (moment + 0.1f) / Moments;
                    // Ignores the running phase, so the figure holds one pose.
                    Motion still = motion with { Pose = (_, joints) => motion.Pose(phase, joints) };
                    figure.Place(root, $"Moment{moment}", Spot(moment, Moments / 2), -TowardsCamera - 60, still, Outfits.Uniform);
                }
            });
        }
    }

    /// <summary>
    /// Properties are not found; OfType drops nulls and fields of other types.
    /// </summary>
    private static IEnumerable<T> Members<T>(params Type[] holders) =>
        holders.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null)).OfType<T>();

    private static void LineUp(SceneObject root, IReadOnlyList<Figure> figures, Outfit outfit)
    {
        for (int i = 0; i < figures.Count; i++)
            figures[i].Place(root, $"Person{i}", Spot(i, 3), TowardsCamera + 25, Motions.Idle, outfit);
    }

    /// <summary>
    /// Integer division gives the row: index 4 with 3 per row is column 1, row 1, so (−1.7, 0,
    /// 3.57) before the turn.
    /// </summary>
    private static Vector3 Spot(int index, int perRow) =>
        Vector3.Transform(new Vector3(-(index % perRow), 0, index / perRow * 2.1f) * Spacing, Angles.Yaw(TowardsCamera));
}
