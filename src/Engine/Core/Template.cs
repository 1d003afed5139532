using Marks;

namespace Engine.Core;

/// <summary>A builder that can be run many times. Each copy is wired to itself, because the builder runs anew.</summary>
public class Template
{
    readonly MarkedMethod? method;
    Func<Node>? build;

    public Template(Func<Node> build) => this.build = build;

    /// <summary>A marked builder method, looked up with its class on the first build.</summary>
    internal Template(MarkedMethod method) => this.method = method;

    /// <summary>For a template that builds in a way of its own (<see cref="Make"/>).</summary>
    private protected Template()
    {
    }

    public static Template? Find(string address) => Builders.Current.FindTemplate(address);

    public static Template Get(string address) =>
        Find(address) ?? throw new KeyNotFoundException($"There is no template {address}.");

    /// <summary>A copy outside every scene, on which no hook has run yet.</summary>
    public Node Build()
    {
        var node = Make();
        node.Source = this;
        return node;
    }

    private protected virtual Node Make() => (build ??= method!.Resolve().CreateDelegate<Func<Node>>())();

    /// <summary>A copy under a parent, or at the top of the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }
}

/// <summary>A template known by the component on its top node.</summary>
/// <remarks>It builds through an override, not a function around the given one, which was a class for each component.</remarks>
public sealed class Template<T>(Func<T> build) : Template where T : Component
{
    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Get<T>();

    private protected override Node Make() => build().Node;
}
