namespace Engine.Content;

/// <summary>Loads texts and templates by address. Each load ends in the next frame, well or badly.</summary>
public static class Addresses
{
    static readonly PerLaunch FoldersOfApp = new(() => new Dictionary<string, string>());
    static Dictionary<string, string> Folders => (Dictionary<string, string>)FoldersOfApp.Value!;

    /// <summary>Makes the addresses that begin with a prefix stand for the files of a content folder.</summary>
    public static void Map(string prefix, string folder) => Folders[prefix] = folder;

    /// <typeparam name="T"><see cref="TextAsset"/> or <see cref="Template"/>.</typeparam>
    public static Operation<T> Load<T>(string address) where T : class => NextFrame(address, () => Find<T>(address));

    /// <summary>The bytes at an address as they are stored, read at once; null when there are none.</summary>
    public static byte[]? ReadBytes(string address) => Assets.ReadBytes(PathOf(address));

    public static Operation<Node> Instantiate(string address, Node? parent = null) =>
        NextFrame(address, () => Template.Find(address)?.Instantiate(parent));

    /// <summary>The addresses of the templates under "label/".</summary>
    public static List<string> Labelled(string label) =>
        [.. Builders.Current.TemplateAddresses.Where(address => address.StartsWith(label + "/", StringComparison.Ordinal))];

    /// <summary>Gives back a loaded asset, or destroys an instantiated one.</summary>
    public static void Release(object? asset)
    {
        (asset as IDisposable)?.Dispose();
        (asset as Node)?.Destroy();
    }

    static T? Find<T>(string address) where T : class => typeof(T) == typeof(TextAsset)
        ? Assets.ReadBytes(PathOf(address)) is { } bytes ? new TextAsset(bytes) as T : null
        : Template.Find(address) as T;

    static string PathOf(string address)
    {
        foreach (var (prefix, folder) in Folders)
        {
            if (address.StartsWith(prefix, StringComparison.Ordinal))
                return folder + address[prefix.Length..];
        }
        return address;
    }

    static Operation<T> NextFrame<T>(string address, Func<T?> load) where T : class
    {
        var operation = new Operation<T>();
        App.Current.Post(() =>
        {
            try
            {
                operation.Complete(load() ?? throw new FileNotFoundException("There is no such content."));
            }
            catch (Exception fault)
            {
                Log.Error($"{address} could not be loaded: {fault.Message}", fault);
                operation.Fail(fault.Message);
            }
        });
        return operation;
    }
}
