namespace Korva.Engine;

/// <summary>How a <see cref="WorldPicture"/> fills: from the left, or clockwise from the top.</summary>
public enum PictureSweep { Horizontal, Radial }
