namespace Korva.Content;

/// <summary>Gathers everything that the game is packaged with.</summary>
public static class Catalogue
{
    /// <summary>A new store of the resource folder and of every content pack. Nothing is built until it is used.</summary>
    public static ResourceStore Load()
    {
        var store = new ResourceStore();
        store.AddFolder(Path.Combine(AppContext.BaseDirectory, "resources"));

        IEnumerable<Type> packs = typeof(Catalogue).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (Type pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).AddTo(store);
        return store;
    }
}
