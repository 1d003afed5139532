namespace Game.Framework.Repositories;

/// <summary>
/// The world objects of goods: buildings, decorations, fish. Their features register the templates, at
/// "Goods/kind/category/id" or "Goods/folder/name".
/// </summary>
public sealed class GoodsRepository : ComponentSingleton<GoodsRepository>
{
    public const string Folder = "Goods/";

    static readonly PerLaunch Buffer = new();

    static RepositoryCacheBuffer<string, Node> CacheBuffer =>
        (RepositoryCacheBuffer<string, Node>)(Buffer.Value ??= new RepositoryCacheBuffer<string, Node>(CacheRepository.Instance));

    readonly TemplateShelf shelf = new(path => Template.Find(Folder + path));

    /// <param name="instance">Whether to give a copy or the template itself; either is active.</param>
    /// <param name="cacheEnable">Whether a copy that was given back may be handed out again.</param>
    public Node Clone(int goodsId, bool instance = true, bool cacheEnable = false) =>
        Clone(TemplateShelf.PathOf(goodsId), askedFor: goodsId, instance, cacheEnable);

    public Node Clone(string folder, string name, bool instance = true, bool cacheEnable = false) =>
        Clone($"{folder}/{name}", askedFor: null, instance, cacheEnable);

    public void ReturnToObject(Node copy) => CacheBuffer.ReturnToObject(copy);

    public void ReturnToObjects(Node parent)
    {
        foreach (var child in parent.Children.ToArray())
            ReturnToObject(child);
    }

    Node Clone(string path, int? askedFor, bool instance, bool cacheEnable)
    {
        var template = shelf.Find(path) ?? throw TemplateShelf.Missing($"not found {askedFor?.ToString() ?? path}");
        if (!instance || !cacheEnable)
            return shelf.TakeActive(template, instance);

        var buffer = CacheBuffer;
        buffer.SetDomainName(LoadingSceneManager.Instance.GetCurrentScene().ToString());
        if (buffer.Empty(path))
            buffer.Add(path, shelf.Take(template, instance: true));
        var copy = buffer.Get(path);
        copy.SetParent(Scenes.Active.Root);
        copy.Active = true;
        return copy;
    }
}
