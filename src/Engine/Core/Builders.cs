using System.Collections.Concurrent;
using System.Reflection;
using Marks;

namespace Engine.Core;

/// <summary>The scenes and templates that can be found by address.</summary>
/// <remarks>
/// The builders are found by their marks alone, and each is looked up, with its class, when it first builds: most scenes
/// and templates are never opened in a session, and their classes and all their methods would be loaded for nothing.
/// </remarks>
public sealed class Builders
{
    static readonly PerLaunch OfApp = new(() => new Builders());
    static readonly ConcurrentDictionary<Assembly, MarkedMethod[]> Indexed = new();

    readonly Dictionary<string, Func<Node>> scenes = [];
    readonly Dictionary<string, Template> templates = [];
    readonly List<Family> families = [];

    public static Builders Current => (Builders)OfApp.Value!;

    public IEnumerable<string> SceneAddresses => scenes.Keys;

    public IEnumerable<string> TemplateAddresses => templates.Keys;

    /// <summary>Does the slow part of <see cref="Scan"/> ahead, on any thread.</summary>
    public static void Index(Assembly assembly) => Indexed.GetOrAdd(assembly, FindMarked);

    /// <summary>Takes in every static method marked as a scene or a template.</summary>
    public void Scan(Assembly assembly)
    {
        foreach (var method in Indexed.GetOrAdd(assembly, FindMarked))
        {
            var (mark, builder) = ((BuilderAttribute)method.Mark, new LateBuilder(method));
            if (mark is SceneAttribute)
                AddScene(mark.Address, builder.Build);
            else if (mark is TemplateFamilyAttribute)
                families.Add(new Family(mark.Address, builder.Find));
            else
                AddTemplate(mark.Address, builder.Build);
        }
    }

    public void AddScene(string address, Func<Node> build) => scenes[address] = build;

    public void AddTemplate(string address, Func<Node> build) => templates[address] = new Template(build);

    public Func<Node>? FindScene(string address) => scenes.GetValueOrDefault(address);

    internal Template? FindTemplate(string address)
    {
        if (templates.GetValueOrDefault(address) is { } template)
            return template;
        foreach (var family in families)
        {
            if (address.StartsWith(family.Prefix, StringComparison.Ordinal) && family.Find(address[family.Prefix.Length..]) is { } found)
                return found;
        }

        return null;
    }

    static MarkedMethod[] FindMarked(Assembly assembly)
    {
        var found = Marked.MarkedMethods<BuilderAttribute>(assembly);
        found.RemoveAll(method => !method.IsStatic);
        return [.. found];
    }

    /// <summary>The templates whose addresses begin with a prefix, which one method builds from the rest.</summary>
    /// <remarks>A class, not a pair: a list of pairs and the queries over it brought a dozen types of their own.</remarks>
    sealed record Family(string Prefix, Func<string, Template?> Find);

    /// <summary>A builder method, looked up on its first call.</summary>
    sealed class LateBuilder(MarkedMethod method)
    {
        Func<Node>? build;
        Func<string, Template?>? find;

        public Node Build() => (build ??= method.Resolve().CreateDelegate<Func<Node>>())();

        public Template? Find(string rest) => (find ??= method.Resolve().CreateDelegate<Func<string, Template?>>())(rest);
    }
}
