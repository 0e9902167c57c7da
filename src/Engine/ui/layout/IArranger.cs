namespace Korva.Engine;

/// <summary>Sizes its own rectangle or places its children, when something that this depends on has changed.</summary>
internal interface IArranger
{
    void Arrange();
}
