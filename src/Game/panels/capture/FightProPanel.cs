namespace Korva.Game;

/// <summary>The duel's two draining bars, over the world: the officers' strength against the escaped prisoner's.</summary>
public sealed class FightProPanel : Behaviour
{
    public required Slider SliderSpec { get; init; }
    public required Slider SliderPris { get; init; }
    public required Label name { get; init; }
    public required Label SliderSpecText { get; init; }
    public required Label SliderPrisText { get; init; }
}
