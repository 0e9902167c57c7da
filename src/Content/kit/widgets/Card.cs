namespace Korva.Content;

/// <summary>The pieces of a panel made by <see cref="Cards.AddCard"/>.</summary>
/// <param name="Mask">The sheet that dims the world and keeps taps from it.</param>
/// <param name="Body">The cream card: a column that grows with what is added to it.</param>
internal sealed record Card(Plate Mask, SceneObject Body, LocalizationText Title, Picture Emblem, Button Close);
