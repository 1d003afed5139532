namespace Game.Data.Texts;

/// <summary>A display text, with its line-break tags already turned into line feeds.</summary>
public sealed class TextDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string TxtContent { get; } = row.Localised("txt_content").Replace("[n]", "\n");
}

/// <summary>The three text tables. Asking by class gives the general one.</summary>
[Table(Def.TextObject, NormalKey), Table(Def.TextLargeObject, LargeKey), Table(Def.EventTextObject, EventKey)]
public sealed class TextObject : Table<TextDef>
{
    protected override TextDef RowOf(TableRow row) => new(row);

    public const string NormalKey = "text_def";
    public const string LargeKey = "text_large_def";
    public const string EventKey = "event_text_def";

    // As objects, in a dictionary that the rest of the game shares: one over the texts' own class was a family of its own.
    readonly Dictionary<int, object> dict = [];

    public TextDef? GetById(int id)
    {
        if (!dict.TryGetValue(id, out var text))
            Log.Error($"Not found by id:{id}");
        return (TextDef?)text;
    }

    public override bool ContainsKey(int id) => dict.ContainsKey(id);

    protected override void Add(TextDef text) => dict.AddUnique(text.Id, text);

    private protected override void Trim()
    {
        base.Trim();
        dict.TrimExcess();
    }
}
