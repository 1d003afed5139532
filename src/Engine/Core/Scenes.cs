namespace Engine.Core;

/// <summary>Loads and unloads scenes by address, and searches the loaded ones.</summary>
public static class Scenes
{
    /// <summary>In the order of loading.</summary>
    public static IReadOnlyList<Scene> Loaded => App.Current.SceneStack.Loaded;

    /// <summary>Where nodes without a parent go: the last single scene, unless another is chosen.</summary>
    public static Scene Active
    {
        get => App.Current.SceneStack.Active ?? App.Current.Persistent;
        set => App.Current.SceneStack.Active = value;
    }

    public static bool Exists(string address) => Builders.Current.FindScene(address) is not null;

    /// <summary>Builds the scene at the start of the next frame and reports after its starts, before its first update.</summary>
    public static Operation<Scene> Load(string address, SceneMode mode) => App.Current.SceneStack.Load(address, mode);

    public static Operation<Scene> Unload(Scene scene) => App.Current.SceneStack.Unload(scene);

    /// <summary>The nodes of every loaded scene, after those that are kept across scenes.</summary>
    public static IEnumerable<Node> AllNodes(bool includeInactive = false) =>
        Loaded.Prepend(App.Current.Persistent).SelectMany(scene => scene.Root.SelfAndBelow(includeInactive));

    public static Node? FindByTag(string tag, bool includeInactive = false) =>
        AllNodes(includeInactive).FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllByTag(string tag, bool includeInactive = false) =>
        [.. AllNodes(includeInactive).Where(node => node.Tag == tag)];

    public static Node? FindByName(string name, bool includeInactive = false) =>
        AllNodes(includeInactive).FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        AllNodes(includeInactive).SelectMany(node => node.Components).OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllNodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];
}
