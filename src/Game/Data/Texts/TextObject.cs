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

    // While the file is read, a dictionary that the rest of the game shares, which finds a repeated id at its row; once
    // read, the ids in order beside their texts, found by halving: the dictionary kept some 30 kB of a town for its texts.
    Dictionary<int, object>? loading;
    int[] ids = [];
    object[] texts = [];

    public TextDef? GetById(int id)
    {
        var text = Find(id);
        if (text is null)
            Log.Error($"Not found by id:{id}");
        return text;
    }

    public override bool ContainsKey(int id) => Find(id) is not null;

    protected override void Add(TextDef text)
    {
        if (loading is null)
        {
            loading = new Dictionary<int, object>(ids.Length);
            for (var i = 0; i < ids.Length; i++)
                loading.Add(ids[i], texts[i]);
        }

        loading.AddUnique(text.Id, text);
    }

    TextDef? Find(int id)
    {
        if (loading is not null)
            return loading.TryGetValue(id, out var text) ? (TextDef)text : null;
        var at = Array.BinarySearch(ids, id);
        return at >= 0 ? (TextDef)texts[at] : null;
    }

    private protected override void Trim()
    {
        base.Trim();
        if (loading is null)
            return;
        (ids, texts) = (new int[loading.Count], new object[loading.Count]);
        var at = 0;
        foreach (var (id, text) in loading)
            (ids[at], texts[at++]) = (id, text);
        Array.Sort(ids, texts);
        loading = null;
    }
}
