namespace Korva.Content;

/// <summary>A family of templates, sounds or scenes. <see cref="Catalogue"/> finds every pack by itself.</summary>
internal interface IContentPack
{
    void AddTo(ResourceStore store);
}
