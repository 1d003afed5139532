namespace Engine.Content;

/// <summary>Loads texts and templates by address. Each load ends in the next frame, well or badly.</summary>
public static class Addresses
{
    static readonly PerLaunch FoldersOfApp = new();
    static Dictionary<string, string> Folders => (Dictionary<string, string>)(FoldersOfApp.Value ??= new Dictionary<string, string>());

    /// <summary>Makes the addresses that begin with a prefix stand for the files of a content folder.</summary>
    public static void Map(string prefix, string folder) => Folders[prefix] = folder;

    /// <typeparam name="T"><see cref="TextAsset"/> or <see cref="Template"/>.</typeparam>
    public static Operation<T> Load<T>(string address) where T : class
    {
        var operation = new Operation<T>();
        Load(operation, address, typeof(T) == typeof(TextAsset));
        return operation;
    }

    /// <summary>The bytes at an address as they are stored, read at once; null when there are none.</summary>
    public static byte[]? ReadBytes(string address) => Assets.ReadBytes(PathOf(address));

    public static Operation<Node> Instantiate(string address, Node? parent = null)
    {
        var operation = new Operation<Node>();
        NextFrame(operation, address, () => Template.Find(address)?.Instantiate(parent));
        return operation;
    }

    /// <summary>The addresses of the templates under "label/".</summary>
    public static List<string> Labelled(string label) =>
        [.. Builders.Current.TemplateAddresses.Where(address => address.StartsWith(label + "/", StringComparison.Ordinal))];

    /// <summary>Gives back a loaded asset, or destroys an instantiated one.</summary>
    public static void Release(object? asset)
    {
        (asset as IDisposable)?.Dispose();
        (asset as Node)?.Destroy();
    }

    // Not generic, nor the function that it posts: closures over the kind of result were a family of classes for each.
    static void Load(IUntypedEnd operation, string address, bool text) => NextFrame(operation, address, () => text
        ? Assets.ReadBytes(PathOf(address)) is { } bytes ? new TextAsset(bytes) : null
        : Template.Find(address));

    static string PathOf(string address)
    {
        foreach (var (prefix, folder) in Folders)
        {
            if (address.StartsWith(prefix, StringComparison.Ordinal))
                return folder + address[prefix.Length..];
        }
        return address;
    }

    static void NextFrame(IUntypedEnd operation, string address, Func<object?> load) =>
        App.Current.Post(() =>
        {
            try
            {
                if (load() is not { } loaded || !operation.TryComplete(loaded))
                    throw new FileNotFoundException("There is no such content.");
            }
            catch (Exception fault)
            {
                Log.Error($"{address} could not be loaded: {fault.Message}", fault);
                operation.Fail(fault.Message);
            }
        });
}
