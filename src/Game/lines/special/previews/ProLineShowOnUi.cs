namespace Korva.Game;

/// <summary>The display look of a model in a line preview: the first of its stand-in figures shown, and its own animation playing.</summary>
public sealed class ProLineShowOnUi : Behaviour
{
    private const int Figures = 6;

    protected override void OnCreate()
    {
        for (int i = 1; i <= Figures; i++)
        {
            string name = $"guke{i}_yupao_lv1";
            if (Object.Branch().FirstOrDefault(part => part.Name == name) is { } figure)
                figure.Show(i == 1);
        }

        // The models' own animation is their clip where they have one, or else their working timeline.
        if (Object.Get<ClipPlayer>() is { HasClip: true } clip)
            clip.Play();
        else
            Object.FirstBelow<Timeline>()?.Play();
    }
}
