using System.Text;

namespace Game.Social.Chat;

/// <summary>
/// Finds listed words in a text, however it is spaced or punctuated, and puts one star for each. Matching is exact: no
/// case or width is folded.
/// </summary>
public sealed class Trie
{
    public const string DEFAULT_REPLACEMENT = "★";

    readonly TrieNode rootNode = new();

    public void AddWords(IEnumerable<string>? words)
    {
        if (words is null)
            return;
        foreach (var word in words)
            AddWord(word);
    }

    /// <summary>Symbols inside a word are no part of it; a word that ends in one never matches.</summary>
    public void AddWord(string? word)
    {
        if (string.IsNullOrEmpty(word))
            return;
        var node = rootNode;
        for (var i = 0; i < word.Length; i++)
        {
            if (IsSymbol(word[i]))
                continue;
            if (node.Next(word[i]) is not { } next)
                node.subNodes[word[i]] = next = new TrieNode();
            if (i == word.Length - 1)
                next.isKeyWordEnd = true;
            node = next;
        }
    }

    public string? Filter(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        var result = new StringBuilder();
        var (begin, position, node) = (0, 0, rootNode);
        while (position < text.Length)
        {
            var c = text[position];
            if (IsSymbol(c))
            {
                if (node == rootNode)
                {
                    result.Append(c);
                    begin++;
                }
                position++;
                continue;
            }

            if (node.Next(c) is not { } next)
            {
                result.Append(text[begin]);
                (position, begin, node) = (begin + 1, begin + 1, rootNode);
            }
            else if (next.isKeyWordEnd)
            {
                result.Append(DEFAULT_REPLACEMENT);
                (position, begin, node) = (position + 1, position + 1, rootNode);
            }
            else
            {
                (position, node) = (position + 1, next);
            }
        }

        result.Append(text, begin, text.Length - begin);
        return result.ToString();
    }

    static bool IsSymbol(char c) => !(char.IsAsciiLetterOrDigit(c) || c is >= '\u2E80' and <= '\u9FFF');
}
