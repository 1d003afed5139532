namespace Game.Minigames.Merge;

/// <summary>
/// The board's templates, kept out of sight: new items, order cards and item pictures are copied from them. Each template
/// lives under a path of the repository; the object found there is built once and stays hidden, and a copy is built anew.
/// </summary>
public sealed class ObjectRepository : Component
{
    public enum EObject
    {
        CellItem = 0,
        TaskUIComponent = 1,
        Icon = 2,
    }

    readonly Dictionary<string, Template> _templates = [];
    readonly Dictionary<string, Node> _found = [];
    Node? _shelf;

    public string repositoryPath { get; init; } = "Repository";

    public string GetPath(string name) => $"{repositoryPath}/{name}";

    /// <summary>Keeps a template under a name; a later template of the same name replaces it.</summary>
    public ObjectRepository Register(string name, Func<Node> build)
    {
        var path = GetPath(name);
        _templates[path] = new Template(build);
        if (_found.Remove(path, out var stale))
            stale.Destroy();
        return this;
    }

    public ObjectRepository Register(EObject entry, Func<Node> build) => Register(entry.ToString(), build);

    /// <summary>The object of an entry, or a new copy of it; none when the repository has no such template.</summary>
    public Node? Clone(EObject entry, bool makeCopy) => Clone(entry.ToString(), makeCopy);

    public Node? Clone(string name, bool makeCopy)
    {
        var path = GetPath(name);
        if (!_templates.TryGetValue(path, out var template))
        {
            Log.Warning($"[ObjectRepository] nothing is kept under {path}");
            return null;
        }

        if (makeCopy)
            return template.Build();
        if (!_found.TryGetValue(path, out var kept) || kept.IsDestroyed)
        {
            kept = template.Build();
            kept.SetParent(Shelf);
            _found[path] = kept;
        }

        return kept;
    }

    public T? Clone<T>(EObject entry, bool makeCopy) where T : class => Clone(entry, makeCopy)?.Find<T>();

    /// <summary>A component of the object kept under an entry and a further path, such as an item's picture.</summary>
    public T? Clone<T>(EObject entry, string subPath, bool makeCopy) where T : class => Clone($"{entry}/{subPath}", makeCopy)?.Find<T>();

    /// <summary>The hidden holder of the kept objects, so that no template is ever drawn.</summary>
    Node Shelf
    {
        get
        {
            if (_shelf is { IsDestroyed: false })
                return _shelf;
            _shelf = new Node(repositoryPath) { Active = false };
            _shelf.SetParent(Node);
            return _shelf;
        }
    }
}
