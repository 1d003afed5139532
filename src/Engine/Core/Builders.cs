using System.Collections.Concurrent;
using System.Reflection;
using Marks;

namespace Engine.Core;

/// <summary>The scenes and templates that can be found by address.</summary>
public sealed class Builders
{
    static readonly PerLaunch<Builders> OfApp = new(() => new Builders());
    static readonly ConcurrentDictionary<Assembly, (BuilderAttribute Mark, MethodInfo Method)[]> Indexed = new();

    readonly Dictionary<string, Func<Node>> scenes = [];
    readonly Dictionary<string, Template> templates = [];
    readonly List<(string Prefix, Func<string, Template?> Find)> families = [];

    public static Builders Current => OfApp.Value;

    public IEnumerable<string> SceneAddresses => scenes.Keys;

    public IEnumerable<string> TemplateAddresses => templates.Keys;

    /// <summary>Does the slow part of <see cref="Scan"/> ahead, on any thread.</summary>
    public static void Index(Assembly assembly) => Indexed.GetOrAdd(assembly, FindMarked);

    /// <summary>Takes in every static method marked as a scene or a template.</summary>
    public void Scan(Assembly assembly)
    {
        foreach (var (mark, method) in Indexed.GetOrAdd(assembly, FindMarked))
        {
            if (mark is SceneAttribute)
                AddScene(mark.Address, method.CreateDelegate<Func<Node>>());
            else if (mark is TemplateFamilyAttribute)
                families.Add((mark.Address, method.CreateDelegate<Func<string, Template?>>()));
            else
                AddTemplate(mark.Address, method.CreateDelegate<Func<Node>>());
        }
    }

    public void AddScene(string address, Func<Node> build) => scenes[address] = build;

    public void AddTemplate(string address, Func<Node> build) => templates[address] = new Template(build);

    public Func<Node>? FindScene(string address) => scenes.GetValueOrDefault(address);

    internal Template? FindTemplate(string address) =>
        templates.GetValueOrDefault(address) ?? families
            .Where(family => address.StartsWith(family.Prefix, StringComparison.Ordinal))
            .Select(family => family.Find(address[family.Prefix.Length..]))
            .FirstOrDefault(template => template is not null);

    static (BuilderAttribute, MethodInfo)[] FindMarked(Assembly assembly) =>
    [
        .. from method in Marked.Methods<BuilderAttribute>(assembly)
           where method.IsStatic
           from mark in method.GetCustomAttributes<BuilderAttribute>()
           select (mark, method),
    ];
}
