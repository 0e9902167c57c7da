namespace Korva.Game;

/// <summary>How a special line places its stations, in the manager's own frame.</summary>
public enum StationLayout
{
    /// <summary>A column from a fixed start, each next one 2.58 further along −z (line 2).</summary>
    Column,

    /// <summary>A row about the anchor, re-centred whenever a station is added (lines 5 and 10).</summary>
    Row,

    /// <summary>A fixed table of six spots (line 8).</summary>
    Spots,
}
