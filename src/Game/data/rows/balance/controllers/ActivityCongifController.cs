namespace Korva.Game;

/// <summary>Loads the <see cref="ActivityCongif"/> rows.</summary>
public sealed class ActivityCongifController : IdTable<ActivityCongifController, ActivityCongif>
{
    protected override string Path => "Data/ActivityCongif";
}
