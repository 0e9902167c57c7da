/*
 * Switches the bench's parts between rest and work: ShowImage puts the working look on as a cycle
 * starts, and AfterFinishWork or StopWorkForUpgrade takes it off.
 */
namespace Korva.Game;

// The bench's two looks: at rest, and at work with the double of its prisoner.
public sealed partial class ProLine
{
    private const string RestState = "1";

    public void InitShowModel()
    {
        ShowAll(invisibles, false);
        ShowAll(d_model, true);
        ShowAll(workModel, false);
        ShowEffs(false);
    }

    public void ProLinePlayAction()
    {
        string looks = savePrisoner?.anim_Name.ToLowerInvariant() ?? "";
        // Without a reserved prisoner the looks are empty and all doubles stay hidden; the length
        // check is needed because Contains finds an empty string in every name.
        foreach (SceneObject figure in invisibles)
            figure.Show(looks.Length > 0 && figure.Name.Contains(looks, StringComparison.OrdinalIgnoreCase));
        ShowAll(d_model, true);
        ShowAll(workModel, true);
        pd?.Play();
        pro7Ps?.Play();
        if (anim is { HasClip: true })
            anim.Play();
        ShowEffs(true);
    }

    /// <summary>
    /// StopWorkForUpgrade gets here twice when it cuts a running cycle, so the steps must bear
    /// repeating.
    /// </summary>
    public void ProLineStopAction()
    {
        ShowAll(invisibles, false);
        ShowAll(d_model, true);
        ShowAll(workModel, false);
        pd?.Stop();
        pro7Ps?.Stop();
        if (anim is not null && anim.ClipName == RestState)
            anim.Rewind();
        else
            anim?.Stop();
        ShowEffs(false);
    }

    public void ShowEffs(bool show) => ShowAll(workEffs, show);

    private static void ShowAll(IReadOnlyList<SceneObject> parts, bool show)
    {
        foreach (SceneObject part in parts)
            part.Show(show);
    }
}
