using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Game.Data.Texts;

/// <summary>A display text, with its line-break tags already turned into line feeds.</summary>
public sealed class TextDef
{
    // Until it is first read, the text waits as UTF-8 in its table's store, where a town's thousand texts, most of which
    // it never shows, took some 40 kB less than as strings; once read, the row keeps the string.
    object content;
    readonly int at;

    public TextDef(TableRow row)
        : this(row, store: null)
    {
    }

    internal TextDef(TableRow row, TextStore? store)
    {
        Id = row.Int("id");
        var text = row.Localised("txt_content").Replace("[n]", "\n");
        if (store?.Add(this, text) is { } place)
            (content, at) = (store, place);
        else
            content = text;
    }

    public int Id { get; }

    public string TxtContent => content as string ?? Read();

    string Read()
    {
        var kept = content;
        if (kept is string text)
            return text;
        text = ((TextStore)kept).Read(at);
        content = text;
        return text;
    }

    /// <summary>Makes the row keep this string, for a text that other rows hold too.</summary>
    internal void Keep(string text) => content = text;
}

/// <summary>
/// The UTF-8 of a text table's rows one after another, each after its length, read out when a row's text is first asked
/// for. A text that several rows hold stays a string that they share, as the table reader gives it.
/// </summary>
sealed class TextStore
{
    byte[] bytes = [];
    int used;

    // While the file is read, the first row of each text, to find a text that recurs.
    Dictionary<string, object>? first;

    /// <summary>Where the text is kept, or null when the row is to keep the string itself.</summary>
    public int? Add(TextDef row, string text)
    {
        first ??= [];
        if (first.TryGetValue(text, out var earlier))
        {
            ((TextDef)earlier).Keep(text);
            return null;
        }

        var length = Encoding.UTF8.GetByteCount(text);
        Room(5 + length);
        var at = used;
        var end = at;
        for (var left = (uint)length; ; left >>= 7)
        {
            bytes[end++] = (byte)(left < 0x80 ? left : left & 0x7F | 0x80);
            if (left < 0x80)
                break;
        }

        // A text that UTF-8 cannot hold as it is, with half of a pair of surrogates, stays a string (the file's texts,
        // read out of UTF-8, have none).
        if (Utf8.FromUtf16(text, bytes.AsSpan(end, length), out _, out var written, replaceInvalidSequences: false) != OperationStatus.Done)
            return null;
        used = end + written;
        first.Add(text, row);
        return at;
    }

    void Room(int more)
    {
        if (used + more > bytes.Length)
            Array.Resize(ref bytes, Math.Max(Math.Max(bytes.Length * 2, used + more), 4096));
    }

    public string Read(int at)
    {
        var source = bytes;
        var (length, shift) = (0, 0);
        while (true)
        {
            var next = source[at++];
            length |= (next & 0x7F) << shift;
            if (next < 0x80)
                break;
            shift += 7;
        }

        return Encoding.UTF8.GetString(source, at, length);
    }

    /// <summary>Gives back the room beyond the texts, once the file is read.</summary>
    public void Trim()
    {
        if (used < bytes.Length)
            Array.Resize(ref bytes, used);
        first = null;
    }
}

/// <summary>The three text tables. Asking by class gives the general one.</summary>
[Table(Def.TextObject, NormalKey), Table(Def.TextLargeObject, LargeKey), Table(Def.EventTextObject, EventKey)]
public sealed class TextObject : Table<TextDef>
{
    readonly TextStore store = new();

    protected override TextDef RowOf(TableRow row) => new(row, store);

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
        store.Trim();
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
