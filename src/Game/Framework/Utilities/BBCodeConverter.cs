using System.Text;
using Game.Data.Dialogs;
using Game.Data.Texts;

namespace Game.Framework.Utilities;

/// <summary>Turns the markup of table texts into display text: "[n]" breaks the line, each "/@/" takes the next value.</summary>
public static class BBCodeConverter
{
    public const string bbcode_1 = "[n]";
    public const string SymbolTarget = "⓪";
    public const string SymbolSource = Constants.ReplaceSymbol;

    public static string ConvertText(string? text) => text?.Replace(bbcode_1, "\n") ?? "";

    /// <summary>Fills the slots. Without values they stay visible as marks.</summary>
    public static string ReplaceText(string? text, params IReadOnlyList<string>? values) =>
        values is null or [] ? Fill(text, values) : Fill(text, values).Replace(SymbolTarget, "");

    /// <summary>Fills the slots. Without values the text comes back untouched.</summary>
    public static string GetTextFromTextObject(string text, params IReadOnlyList<string>? values) =>
        values is null or [] ? text : Fill(text, values);

    /// <summary>Fills the slots of a dialog's title.</summary>
    public static string ReplaceTitle(int dialogId, params IReadOnlyList<string>? values)
    {
        var titleId = FileManager.Instance.Get<DialogObject>().Get(dialogId).TitleId;
        return Fill(FileManager.Instance.Get<TitleTextDefObject>().Get(titleId).TxtContent, values);
    }

    static string Fill(string? text, IReadOnlyList<string>? values)
    {
        var marked = ConvertText(text).Replace(SymbolSource, SymbolTarget);
        if (values is null or [])
            return marked;

        var pieces = marked.Split(SymbolTarget);
        var filled = new StringBuilder(pieces[0]);
        for (var slot = 0; slot < pieces.Length - 1; slot++)
            filled.Append(values.ElementAtOrDefault(slot)).Append(pieces[slot + 1]);
        return filled.ToString();
    }
}
