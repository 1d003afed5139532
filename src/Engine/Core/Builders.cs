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
    static readonly PerLaunch OfApp = new();
    // The marked methods of each assembly by its name, in a dictionary that the rest of the game shares: a concurrent one
    // keyed by the assembly was a dozen types of its own.
    static readonly Dictionary<string, object> Indexed = [];
    static readonly Lock IndexedGate = new();

    // A scene's builder, or until it is first asked for, the marked method that is one: a function and a holder for each
    // of some two hundred builders took some 18 kB.
    readonly Dictionary<string, object> scenes = [];
    // The templates, in a dictionary of the same type as the scenes', and the few families in an array: collections of
    // their own brought some twenty types over the two.
    readonly Dictionary<string, object> templates = [];
    Family[] families = [];

    public static Builders Current => (Builders)(OfApp.Value ??= new Builders());

    public IEnumerable<string> SceneAddresses => scenes.Keys;

    public IEnumerable<string> TemplateAddresses => templates.Keys;

    /// <summary>Does the slow part of <see cref="Scan"/> ahead, on any thread.</summary>
    public static void Index(Assembly assembly) => IndexOf(assembly);

    /// <summary>Takes in every static method marked as a scene or a template.</summary>
    public void Scan(Assembly assembly)
    {
        foreach (var method in IndexOf(assembly))
        {
            var mark = (BuilderAttribute)method.Mark;
            if (mark is SceneAttribute)
                scenes[mark.Address] = method;
            else if (mark is TemplateFamilyAttribute)
            {
                Array.Resize(ref families, families.Length + 1);
                families[^1] = new Family(mark.Address, method);
            }
            else
                templates[mark.Address] = new Template(method);
        }
    }

    public void AddScene(string address, Func<Node> build) => scenes[address] = build;

    public void AddTemplate(string address, Func<Node> build) => templates[address] = new Template(build);

    /// <summary>The scene's builder, looked up with its class when it is first asked for.</summary>
    public Func<Node>? FindScene(string address)
    {
        switch (scenes.GetValueOrDefault(address))
        {
            case Func<Node> build:
                return build;
            case MarkedMethod method:
                var resolved = method.Resolve().CreateDelegate<Func<Node>>();
                scenes[address] = resolved;
                return resolved;
            default:
                return null;
        }
    }

    public bool HasScene(string address) => scenes.ContainsKey(address);

    internal Template? FindTemplate(string address)
    {
        if (templates.GetValueOrDefault(address) is Template template)
            return template;
        foreach (var family in families)
        {
            if (address.StartsWith(family.Prefix, StringComparison.Ordinal) && family.Find(address[family.Prefix.Length..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A thread that asks while another finds them waits for it rather than finding them twice.</summary>
    static MarkedMethod[] IndexOf(Assembly assembly)
    {
        var name = assembly.FullName ?? assembly.GetName().Name!;
        lock (IndexedGate)
        {
            if (!Indexed.TryGetValue(name, out var found))
                Indexed[name] = found = FindMarked(assembly);
            return (MarkedMethod[])found;
        }
    }

    static MarkedMethod[] FindMarked(Assembly assembly)
    {
        var found = Marked.MarkedMethods<BuilderAttribute>(assembly);
        var builders = new MarkedMethod[found.Count];
        var count = 0;
        foreach (var method in found)
        {
            if (method.IsStatic)
                builders[count++] = method;
        }

        Array.Resize(ref builders, count);
        return builders;
    }

    /// <summary>
    /// The templates whose addresses begin with a prefix, which one method, looked up on its first call, builds from the rest.
    /// </summary>
    /// <remarks>A class, not a pair: a list of pairs and the queries over it brought a dozen types of their own.</remarks>
    sealed class Family(string prefix, MarkedMethod method)
    {
        Func<string, Template?>? find;

        public string Prefix => prefix;

        public Template? Find(string rest) => (find ??= method.Resolve().CreateDelegate<Func<string, Template?>>())(rest);
    }
}
