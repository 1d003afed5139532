using System.Collections;
using System.Text;
using System.Text.Json;

namespace Server.Content;

/// <summary>The rows of one design table, in file order. A column is indexed when it is first searched.</summary>
public sealed class Table : IReadOnlyList<TableRow>
{
    readonly TableRow[] rows;
    readonly TableColumns columns;

    /// <summary>Each column's index by its number, made when the column is first searched.</summary>
    readonly ByNumber<TableRow[]>?[] indexes;

    internal Table(string name, string json)
    {
        // The text is read through twice, for the columns and then for the rows' cells, and none of it is kept. A document
        // would borrow its index from the class library's shared pool, which keeps what it is given back with the thread
        // that gave it, for a minute or more: the server reads a table on whichever of the pool's workers a command comes.
        var utf8 = Encoding.UTF8.GetBytes(json);
        try
        {
            columns = new TableColumns();
            var count = 0;
            var reader = new Utf8JsonReader(utf8);
            var root = Begin(ref reader);
            var isList = root == JsonTokenType.StartArray;
            while (isList && Next(ref reader))
            {
                columns.Add(ref reader);
                count++;
            }

            // The whole text is well-formed JSON, or it fails as such, before its kind is told.
            while (reader.Read())
            {
            }

            if (!isList && root != JsonTokenType.Null)
                throw new InvalidDataException($"The table {name} is damaged: it is not a list of rows.");

            // A text that several cells hold, such as a date or a line left as it is in another language, is kept once.
            rows = new TableRow[count];
            var texts = new Dictionary<string, int>();
            reader = new Utf8JsonReader(utf8);
            Begin(ref reader);
            for (var i = 0; isList && Next(ref reader); i++)
                rows[i] = new TableRow(name, ref reader, utf8, columns, texts);
            columns.Trim();
            indexes = new ByNumber<TableRow[]>?[columns.Count];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table {name} is damaged: {error.Message}", error);
        }
    }

    /// <summary>Reads into the text's one value, up to the first row of a list and past any other value, and gives its kind.</summary>
    static JsonTokenType Begin(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonException("The text holds no JSON value.");
        var kind = reader.TokenType;
        if (kind != JsonTokenType.StartArray)
            reader.Skip();
        return kind;
    }

    /// <summary>Steps onto the next row of the list, or past its end.</summary>
    static bool Next(ref Utf8JsonReader reader) => reader.Read() && reader.TokenType != JsonTokenType.EndArray;

    public int Count => rows.Length;

    public TableRow this[int index] => rows[index];

    public TableRow? Find(int id) => Find("id", id);

    public TableRow? Find(string column, int value) => Index(column).Find(value)?[0];

    /// <exception cref="Refusal">There is no such row.</exception>
    public TableRow Get(int id) => Get("id", id);

    /// <exception cref="Refusal">There is no such row.</exception>
    public TableRow Get(string column, int value) => Find(column, value) ?? throw Refusal.NotFound;

    public IEnumerable<TableRow> Where(string column, int value) => Index(column).Find(value) ?? [];

    public IEnumerator<TableRow> GetEnumerator() => rows.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The rows in the order of their values in the columns, the first column first; rows that tie in all of them keep
    /// their order. Their places are sorted, as numbers, so that no query or sorter is made over the rows' own type.
    /// </summary>
    public static List<TableRow> InOrder(IEnumerable<TableRow> some, params string[] columns)
    {
        var rows = new List<TableRow>(some);
        var width = columns.Length;
        var keys = new int[rows.Count * width];
        for (var i = 0; i < rows.Count; i++)
        {
            for (var c = 0; c < width; c++)
                keys[i * width + c] = rows[i][columns[c]];
        }

        var places = new int[rows.Count];
        for (var i = 0; i < places.Length; i++)
            places[i] = i;
        Array.Sort(places, (a, b) =>
        {
            for (var c = 0; c < width; c++)
            {
                if (keys[a * width + c].CompareTo(keys[b * width + c]) is var by and not 0)
                    return by;
            }

            return a.CompareTo(b);
        });
        var sorted = new List<TableRow>(rows.Count);
        foreach (var place in places)
            sorted.Add(rows[place]);
        return sorted;
    }

    /// <summary>The rows by their value in a column, each value's in file order.</summary>
    ByNumber<TableRow[]> Index(string column)
    {
        // A column that no row has is found in none, and fails as soon as a row is asked for it.
        if (!columns.TryNumberOf(column, out var number))
            return rows.Length == 0 ? new() : Made(column);
        return Volatile.Read(ref indexes[number]) ?? Interlocked.CompareExchange(ref indexes[number], Made(column), null)
            ?? indexes[number]!;
    }

    ByNumber<TableRow[]> Made(string column)
    {
        // Counted first, so that each value's rows fill an array of their own.
        var counted = new Dictionary<int, int>();
        foreach (var row in rows)
            counted[row[column]] = counted.GetValueOrDefault(row[column]) + 1;
        var index = new ByNumber<TableRow[]>(counted.Count);
        foreach (var row in rows)
        {
            var value = row[column];
            if (!index.TryGetValue(value, out var these))
                index[value] = these = new TableRow[counted[value]];
            these[these.Length - counted[value]--] = row;
        }

        return index;
    }
}
