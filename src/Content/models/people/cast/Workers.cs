namespace Korva.Content;

/// <summary>
/// The prisoners who are part of a bench or a station and stand in for the one at work. Under a <see cref="Timeline"/>
/// they move in step with it. They wear the uniform unless given another of the <see cref="Outfits"/>.
/// </summary>
public static class Workers
{
    /// <summary>One hidden worker of every build, each named so that the bench can find its prisoner's double.</summary>
    public static SceneObject[] Crew(this SceneObject bench, Vector3 at, float yaw, Motion motion, Outfit? outfit = null) =>
        [.. Enumerable.Range(0, Inmates.Builds.Count).Select(build => bench.Worker(build, at, yaw, motion, outfit).Hide())];

    /// <summary>One worker of a build, from 0 to 5.</summary>
    public static SceneObject Worker(this SceneObject bench, int build, Vector3 at, float yaw, Motion motion, Outfit? outfit = null) =>
        Inmates.Builds[build].Place(bench, $"guke{build + 1}_yupao_lv1", at, yaw, motion, outfit ?? Outfits.Uniform);
}
