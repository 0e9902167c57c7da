namespace Korva.Harness;

/// <summary>Finds widgets by the end of their path, such as "GatePanel/btn_close"; "(Clone)" and any steps between may be left out.</summary>
public static class WidgetSearch
{
    private const double PatienceSeconds = 2;

    /// <summary>The active widgets that match, in drawing order.</summary>
    public static List<SceneObject> Widgets(this GameRun run, string path)
    {
        string[] steps = path.Split('/');
        return [.. run.Runtime.Scene.Roots.SelectMany(root => root.Branch())
            .Where(found => found is { IsActive: true, IsDoomed: false, RectIfAny: not null } && Matches(found, steps))];
    }

    public static bool Shows(this GameRun run, string path) => run.Widgets(path).Count > 0;

    /// <summary>The first match, waiting briefly for it to appear.</summary>
    public static SceneObject Widget(this GameRun run, string path)
    {
        run.Until(() => run.Shows(path), PatienceSeconds, $"a widget \"{path}\" is shown");
        return run.Widgets(path)[0];
    }

    /// <summary>What the first label on or under a widget says, without its tags.</summary>
    public static string TextOf(this GameRun run, string path) => run.Widget(path).ShownText();

    /// <inheritdoc cref="TextOf"/>
    public static string ShownText(this SceneObject widget) =>
        widget.AllBelow<Label>().FirstOrDefault(label => label.IsRunning)?.PlainText
        ?? throw new ScenarioException($"{widget.Path} shows no label.");

    private static bool Matches(SceneObject found, string[] steps)
    {
        if (!IsNamed(found, steps[^1]))
            return false;

        int missing = steps.Length - 1;
        for (SceneObject? above = found.Parent; above is not null && missing > 0; above = above.Parent)
        {
            if (IsNamed(above, steps[missing - 1]))
                missing--;
        }

        return missing == 0;
    }

    private static bool IsNamed(SceneObject found, string name) => found.Name == name || found.Name == $"{name}(Clone)";
}
