namespace Korva.Game;

/// <summary>The other of the two fixed captions of the production lines.</summary>
public sealed class ChangeLang1() : FixedKeyLabel("ProductLine_publicTips_4");
