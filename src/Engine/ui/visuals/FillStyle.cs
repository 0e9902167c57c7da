namespace Korva.Engine;

/// <summary>The way in which a partly filled visual grows. The round ones start at the top.</summary>
public enum FillStyle { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }
