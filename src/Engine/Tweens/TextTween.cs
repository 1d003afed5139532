using System.Text.RegularExpressions;

namespace Engine.Tweens;

/// <summary>Types a text.</summary>
sealed partial class TextTween(Node? target, string text, float seconds, Action<string> write) : Tween(target, seconds)
{
    readonly int[] cuts = [0, .. Letter().Matches(text).Select(letter => letter.Index + letter.Length)];
    int shown = -1;

    private protected override void Apply(double time)
    {
        var letters = (int)(Maths.Clamp01(Eased(time)) * (cuts.Length - 1));
        if (letters == shown)
            return;
        shown = letters;
        write(text[..cuts[letters]]);
    }

    /// <summary>One character with the tags that open before it and close after it.</summary>
    [GeneratedRegex(@"(<[^<>]+>)*.\p{Cs}?(</[^<>]+>)*", RegexOptions.Singleline)]
    private static partial Regex Letter();
}
