namespace Game.Framework.Repositories;

/// <summary>The templates that one scene's views copy, by path.</summary>
/// <example><c>new SceneObjectsRepository { ["Slot"] = BuildSlot }</c></example>
public sealed class SceneObjectsRepository : Component
{
    static readonly PerLaunch Buffer = new();

    static RepositoryCacheBuffer<string, Node> CacheBuffer =>
        (RepositoryCacheBuffer<string, Node>)(Buffer.Value ??= new RepositoryCacheBuffer<string, Node>(CacheRepository.Instance));

    readonly Dictionary<string, Template> own = [];
    readonly TemplateShelf shelf;

    public SceneObjectsRepository() => shelf = new(path => own.GetValueOrDefault(path) ?? Template.Find(Folder + path));

    /// <summary>A path that the builder did not set is looked up among the game's templates, behind this prefix.</summary>
    public string Folder { get; init; } = "";

    public Func<Node> this[string path]
    {
        set => own[path] = new Template(value);
    }

    /// <param name="instance">Whether to give a new copy or the template itself; either is active.</param>
    public Node Clone(string path, bool instance = true)
    {
        var template = shelf.Find(path) ?? throw TemplateShelf.Missing($"{nameof(SceneObjectsRepository)} not found {path}");
        return shelf.TakeActive(template, instance);
    }

    public Node CloneByGoodsId(int goodsId, bool instance = true)
    {
        var template = shelf.Find($"{GoodsConverter.ConvertToCategoryId(goodsId)}/{goodsId}")
            ?? throw new ArgumentException($"not found by goodsId:{goodsId}", nameof(goodsId));
        return shelf.TakeActive(template, instance);
    }

    public void ReturnToObject() => CacheBuffer.ReturnToObject();

    public void ReturnToObject(Node copy) => CacheBuffer.ReturnToObject(copy);

    protected override void OnStart() => CacheBuffer.SetDomainName(Node.Scene!.Name + Node.Name);
}
