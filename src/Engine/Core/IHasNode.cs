namespace Engine.Core;

/// <summary>A node or a component, so that a builder's chained calls serve both and keep the type they were given.</summary>
public interface IHasNode
{
    Node Node { get; }
}
