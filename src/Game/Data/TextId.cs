namespace Game.Data;

/// <summary>A row of the general text table. It converts to that text in the game language.</summary>
/// <example><c>static readonly TextId Title = new(2301);</c></example>
public readonly record struct TextId(int Id)
{
    public static implicit operator string(TextId text) => FileManager.Instance.GetTextFromTextObject(text.Id);

    public override string ToString() => this;
}
