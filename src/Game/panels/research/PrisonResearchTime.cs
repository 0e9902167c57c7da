namespace Korva.Game;

/// <summary>Watches the research from the display: a red dot on its icon once it is ready to claim.</summary>
public sealed class PrisonResearchTime : Behaviour
{
    private const float PollSeconds = 0.5f;

    /// <summary>Hidden while a research runs.</summary>
    public IReadOnlyList<SceneObject> specialObjs { get; init; } = [];

    public PrisonResearch_Type prisonResearch_Type { get; private set; }
    public float utime { get; private set; }

    protected override void OnFrame()
    {
        utime += Time.Delta;
        if (utime <= PollSeconds)
            return;
        utime = 0;
        prisonResearch_Type = (PrisonResearch_Type)GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.prisonResearchType);
        if (prisonResearch_Type == PrisonResearch_Type.stay_Type)
        {
            foreach (SceneObject shown in specialObjs)
                shown.Hide();
        }

        MainPanel.Instance?.TagHongDian(Object, prisonResearch_Type == PrisonResearch_Type.end_Type);
    }
}
