using Game.UI.Dialogs;

namespace Game.Data.Texts;

/// <summary>The words that players may not use as a name.</summary>
[Table(Def.WordBankObject, "word_bank")]
public sealed class WordBankObject : Table<string>
{
    protected override string RowOf(TableRow row) => row.Localised("word");

    const int EmptyNameDialog = 76;
    const int ForbiddenNameDialog = 140;

    readonly HashSet<string> words = [];

    /// <summary>The dialog that refuses this name, or null. Only a whole-text match is refused.</summary>
    public int? FindRefusal(string? content) =>
        string.IsNullOrEmpty(content) ? EmptyNameDialog : words.Contains(content) ? ForbiddenNameDialog : null;

    /// <summary>Whether the name may be used. A refusal is shown to the player.</summary>
    public bool IsSuccess(string? content)
    {
        if (FindRefusal(content) is not { } dialogId)
            return true;
        DialogManager.Dialogs.Show(dialogId, DialogManager.Dialogs.Hide);
        return false;
    }

    protected override void Add(string word) => words.Add(word);
}
