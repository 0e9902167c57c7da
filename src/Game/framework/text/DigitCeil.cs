namespace Korva.Game;

/// <summary>A unit of money and its suffix.</summary>
public readonly record struct DigitCeil(BigInteger unit, string key);
