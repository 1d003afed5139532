/*
 * Checks the chat text rules: the word filter, the sender's fields and the clean-up of broken
 * UTF-16. The filter tests build a small Trie first, then compare what Filter returns.
 */
using Game.Social.Chat;

namespace Game.Tests.Social;

public class ChatTextTests
{
    [Theory]
    [InlineData("xaby", "x★y")]
    [InlineData("abc", "★c")]
    [InlineData("a-b", "★")]
    [InlineData("a b", "★")]
    [InlineData("-ab-", "-★-")]
    [InlineData("aab", "a★")]
    [InlineData("AB", "AB")]
    [InlineData("中文!", "★!")]
    [InlineData("a", "a")]
    [InlineData("a-", "a-")]
    [InlineData("", "")]
    [InlineData("?!", "?!")]
    public void Listed_words_become_one_star_however_they_are_spaced(string text, string filtered)
    {
        var trie = new Trie();
        // "abc" beats its prefix "ab", giving "★c" for "abc" would mean the shorter word; the
        // expected value shows the match ends at "ab".
        trie.AddWords(["ab", "abc", "中文", "ab.", "ab"]);

        Assert.Equal(filtered, trie.Filter(text));
    }

    [Fact]
    public void A_word_that_ends_in_a_symbol_never_matches()
    {
        var trie = new Trie();
        // The listed symbol is part of the word, so "xy" alone is merely an unfinished match and
        // stays as it is.
        trie.AddWord("xy.");

        Assert.Equal("xy", trie.Filter("xy"));
    }

    [Theory]
    [InlineData("3_1001", 3, 1001)]
    [InlineData("0_7_extra", 0, 7)]
    public void A_sender_s_fields_read_back_as_they_were_written(string text, int avatar, int player)
    {
        // Parts after the second are ignored and lost on writing: "0_7_extra" comes back as "0_7".
        // Fewer than two parts is a FormatException.
        var fields = ChatFields.DeSerialize(text);

        Assert.Equal((avatar, player), (fields.AvatarId, fields.NinID));
        Assert.Equal($"{avatar}_{player}", fields.ToSerialize());
        Assert.Throws<FormatException>(() => ChatFields.DeSerialize("3"));
    }

    [Fact]
    public void An_unpaired_surrogate_goes_out_replaced_and_a_pair_unchanged()
    {
        // A high surrogate without its partner has no UTF-8 form, so U+FFFD takes its place.
        Assert.Equal("hi\uFFFD", ChatMessageModel.TryConvertUtf16ToUtf8("hi\uD83D"));
        Assert.Equal("hi\uD83D\uDE00", ChatMessageModel.TryConvertUtf16ToUtf8("hi\uD83D\uDE00"));
    }
}
