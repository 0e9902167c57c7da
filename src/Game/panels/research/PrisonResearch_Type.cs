namespace Korva.Game;

/// <summary>The stage of the research: choosing an investment, waiting, or ready to claim.</summary>
public enum PrisonResearch_Type
{
    start_Type = 0,
    stay_Type = 1,
    end_Type = 2,
}
