namespace Game.UI.Badges.Tree;

/// <summary>Describes a badge tree by enum types.</summary>
public interface IRedPointTreeMap
{
    /// <summary>The enum whose values are the children of the root.</summary>
    Type Nodes { get; }

    /// <summary>From a value that is already in the tree to the enum whose values become its children.</summary>
    OrderedDictionary<Enum, Type> Tree { get; }
}
