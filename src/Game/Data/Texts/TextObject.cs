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
    // A file that lists its texts in the order of their ids, as the game's do, leaves them where the rows are: they are
    // in that order already (null texts), and a copy kept 9 kB.
    Dictionary<int, object>? loading;
    int[] ids = [];
    object[]? texts;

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
                loading.Add(ids[i], TextAt(i));
        }

        loading.AddUnique(text.Id, text);
    }

    TextDef? Find(int id)
    {
        if (loading is not null)
            return loading.TryGetValue(id, out var text) ? (TextDef)text : null;
        var at = Array.BinarySearch(ids, id);
        return at >= 0 ? TextAt(at) : null;
    }

    TextDef TextAt(int at) => texts is null ? RowAt(at) : (TextDef)texts[at];

    private protected override void Trim()
    {
        base.Trim();
        if (loading is null)
            return;
        // The dictionary, never taken from, gives its texts in the order they were added, which is that of the rows.
        var (at, inOrder) = (0, loading.Count == Count);
        ids = new int[loading.Count];
        foreach (var (id, text) in loading)
        {
            inOrder = inOrder && (at == 0 || id > ids[at - 1]) && ReferenceEquals(text, RowAt(at));
            ids[at++] = id;
        }

        if (!inOrder)
        {
            (at, texts) = (0, new object[loading.Count]);
            foreach (var (id, text) in loading)
                (ids[at], texts[at++]) = (id, text);
            Array.Sort(ids, texts);
        }
        else
            texts = null;

        loading = null;
    }
}
