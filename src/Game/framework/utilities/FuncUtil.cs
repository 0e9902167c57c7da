namespace Korva.Game;

/// <summary>Helpers that the simulation and the lines share.</summary>
public static class FuncUtil
{
    private const int NoTool = 999;

    /// <summary>The first <paramref name="count"/> of the numbers below <paramref name="total"/> in a random order.</summary>
    public static int[] GetRandomSequence(int total, int count)
    {
        Span<int> left = stackalloc int[total];
        for (int i = 0; i < total; i++)
            left[i] = i;

        int[] order = new int[count];
        for (int i = 0; i < count; i++)
        {
            int drawn = Rng.Whole(0, total - i);
            order[i] = left[drawn];
            left[drawn] = left[total - i - 1];
        }

        return order;
    }

    /// <summary>The first active object of that name, depth first from <paramref name="check"/> itself.</summary>
    public static SceneObject? GetTransform(SceneObject check, string name) =>
        check.Branch().FirstOrDefault(candidate => (candidate == check || candidate.IsActive) && candidate.Name == name);

    /// <summary>The animator flag of a prisoner who works with the model at a path.</summary>
    public static string GetActionNameByPLName(string plname) => WorkModels.Actions.GetValueOrDefault(plname, "isWalk");

    /// <summary>The line of the bench or station model at a path; 0 for any other path.</summary>
    public static int GetPLIdByPLName(string plname) => WorkModels.Lines.GetValueOrDefault(plname);

    public static int GetToolIndexByPLName(string plname) => NoTool;

    /// <summary>Makes an ambient sound follow the sound switch.</summary>
    public static void SetSoundSwitch(SoundSource? source, bool flag)
    {
        if (!source.Exists())
            return;

        if (!flag)
            source.Pause();
        else if (!source.IsPlaying)
            source.Play();
    }
}
