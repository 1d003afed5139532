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

    public static bool Exists(string address) => Builders.Current.HasScene(address);

    /// <summary>Builds the scene at the start of the next frame and reports after its starts, before its first update.</summary>
    public static Operation<Scene> Load(string address, SceneMode mode) => App.Current.SceneStack.Load(address, mode);

    public static Operation<Scene> Unload(Scene scene) => App.Current.SceneStack.Unload(scene);

    /// <summary>The nodes of every loaded scene, after those that are kept across scenes.</summary>
    public static IEnumerable<Node> AllNodes(bool includeInactive = false) =>
        Loaded.Prepend(App.Current.Persistent).SelectMany(scene => scene.Root.SelfAndBelow(includeInactive));

    public static Node? FindByTag(string tag, bool includeInactive = false) => FindLabelled(tag, byTag: true, includeInactive);

    public static List<Node> FindAllByTag(string tag, bool includeInactive = false) =>
        [.. AllNodes(includeInactive).Where(node => node.Tag == tag)];

    public static Node? FindByName(string name, bool includeInactive = false) =>
        FindLabelled(name, byTag: false, includeInactive);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        if (App.Current.Persistent.Root.FindBelow<T>(includeInactive) is { } kept)
            return kept;
        for (var i = 0; i < Loaded.Count; i++)
        {
            if (Loaded[i].Root.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        App.Current.Persistent.Root.AddAllBelow(includeInactive, found);
        for (var i = 0; i < Loaded.Count; i++)
            Loaded[i].Root.AddAllBelow(includeInactive, found);
        return found;
    }

    static Node? FindLabelled(string label, bool byTag, bool includeInactive)
    {
        if (App.Current.Persistent.Root.FindLabelled(label, byTag, includeInactive) is { } kept)
            return kept;
        for (var i = 0; i < Loaded.Count; i++)
        {
            if (Loaded[i].Root.FindLabelled(label, byTag, includeInactive) is { } found)
                return found;
        }

        return null;
    }
}
