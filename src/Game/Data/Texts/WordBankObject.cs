namespace Game.Data.Texts;

/// <summary>The words that players may not use as a name.</summary>
[Table(Def.WordBankObject, "word_bank")]
public sealed class WordBankObject() : Table<string>(row => row.Localised("word"))
{
    const int EmptyNameDialog = 76;
    const int ForbiddenNameDialog = 140;

    readonly HashSet<string> words = [];

    /// <summary>The dialog that refuses this name, or null. Only a whole-text match is refused.</summary>
    public int? FindRefusal(string? content) =>
        string.IsNullOrEmpty(content) ? EmptyNameDialog : words.Contains(content) ? ForbiddenNameDialog : null;

    protected override void Add(string word) => words.Add(word);
}
