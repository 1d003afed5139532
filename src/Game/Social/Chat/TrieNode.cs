namespace Game.Social.Chat;

public sealed class TrieNode
{
    /// <summary>The child of each character, keyed by its code and held as an object.</summary>
    /// <remarks>Of the kind of table that the game keys by number: one keyed by characters brought a family of its own.</remarks>
    public readonly Dictionary<int, object> subNodes = [];

    /// <summary>The child that a character leads to, if any.</summary>
    public TrieNode? Next(char c) => subNodes.TryGetValue(c, out var next) ? (TrieNode)next : null;

    public bool isKeyWordEnd;
}
