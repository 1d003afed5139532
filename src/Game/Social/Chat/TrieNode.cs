namespace Game.Social.Chat;

public sealed class TrieNode
{
    public readonly Dictionary<char, TrieNode> subNodes = [];

    public bool isKeyWordEnd;
}
