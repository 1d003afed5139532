using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;

namespace Server.Content;

/// <summary>The rows of one design table, in file order. A column is indexed when it is first searched.</summary>
public sealed class Table : IReadOnlyList<TableRow>
{
    readonly TableRow[] rows;
    readonly ConcurrentDictionary<string, Dictionary<int, TableRow[]>> indexes = new();

    internal Table(string name, string json)
    {
        // The document is only read through: each row keeps its cells' values, and none of the text.
        try
        {
            using var read = JsonDocument.Parse(json);
            JsonElement[] listed = read.RootElement.ValueKind switch
            {
                JsonValueKind.Array => [.. read.RootElement.EnumerateArray()],
                JsonValueKind.Null => [],
                _ => throw new InvalidDataException($"The table {name} is damaged: it is not a list of rows."),
            };
            var columns = TableColumns.Of(listed);
            rows = [.. listed.Select(row => new TableRow(name, row, columns))];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table {name} is damaged: {error.Message}", error);
        }
    }

    public int Count => rows.Length;

    public TableRow this[int index] => rows[index];

    public TableRow? Find(int id) => Find("id", id);

    public TableRow? Find(string column, int value) => Index(column).TryGetValue(value, out var found) ? found[0] : null;

    /// <exception cref="Refusal">There is no such row.</exception>
    public TableRow Get(int id) => Get("id", id);

    /// <exception cref="Refusal">There is no such row.</exception>
    public TableRow Get(string column, int value) => Find(column, value) ?? throw Refusal.NotFound;

    public IEnumerable<TableRow> Where(string column, int value) => Index(column).GetValueOrDefault(value, []);

    public IEnumerator<TableRow> GetEnumerator() => rows.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The rows by their value in a column, each value's in file order.</summary>
    Dictionary<int, TableRow[]> Index(string column) => indexes.GetOrAdd(column, _ =>
    {
        // Counted first, so that each value's rows fill an array of their own.
        var counted = new Dictionary<int, int>();
        foreach (var row in rows)
            counted[row[column]] = counted.GetValueOrDefault(row[column]) + 1;
        var index = new Dictionary<int, TableRow[]>(counted.Count);
        foreach (var row in rows)
        {
            var value = row[column];
            if (!index.TryGetValue(value, out var these))
                index[value] = these = new TableRow[counted[value]];
            these[these.Length - counted[value]--] = row;
        }

        return index;
    });
}
