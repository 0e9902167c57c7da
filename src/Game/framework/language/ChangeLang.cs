namespace Korva.Game;

/// <summary>One of the two fixed captions of the production lines.</summary>
public sealed class ChangeLang() : FixedKeyLabel("ProductLine_publicTips_5");
