using System.Globalization;
using System.Text;
using System.Text.Json;
using Common.Formulas;

namespace Server.Content;

/// <summary>One row of a design table, read by column name.</summary>
public sealed class TableRow
{
    readonly string table;
    readonly TableColumns columns;

    /// <summary>The row's cells by the number of their column, read once, since JSON finds a cell only by going through
    /// the row. A column written twice keeps its first value, as the client reads it.</summary>
    readonly Cell[] cells;

    /// <summary>A row by itself, with columns of its own.</summary>
    public TableRow(string table, JsonElement cells)
        : this(table, cells, TableColumns.Of([cells]))
    {
    }

    /// <param name="columns">The table's columns, which list every column of this row.</param>
    internal TableRow(string table, JsonElement row, TableColumns columns)
    {
        (this.table, this.columns) = (table, columns);
        cells = new Cell[columns.Count];
        foreach (var cell in Of(row))
        {
            ref var found = ref cells[columns.NumberOf(cell.Name)];
            if (found.Kind == JsonValueKind.Undefined)
                found = new Cell(cell.Value, columns);
        }
    }

    /// <summary>The row that the reader stands at the start of, which it leaves at the row's end.</summary>
    /// <param name="json">The text that the reader reads, for the cells that are kept as their JSON.</param>
    /// <param name="columns">The table's columns, which list every column of this row.</param>
    /// <param name="texts">The places of the texts of the cells read so far, so that cells with the same text share it.</param>
    internal TableRow(string table, ref Utf8JsonReader row, ReadOnlySpan<byte> json, TableColumns columns, Dictionary<string, int> texts)
    {
        (this.table, this.columns) = (table, columns);
        cells = new Cell[columns.Count];
        if (row.TokenType != JsonTokenType.StartObject)
        {
            row.Skip();
            return;
        }

        while (row.Read() && row.TokenType == JsonTokenType.PropertyName)
        {
            ref var found = ref cells[columns.NumberOf(row.GetString()!)];
            row.Read();
            if (found.Kind == JsonValueKind.Undefined)
                found = new Cell(ref row, json, columns, texts);
            else
                row.Skip();
        }
    }

    public int Id => this["id"];

    public int this[string column] => Cell(column).Whole(columns);

    public bool Has(string column) => columns.TryNumberOf(column, out var number) && cells[number].Kind != JsonValueKind.Undefined;

    public float Float(string column) => Cell(column).Fraction(columns);

    public string Text(string column) => Cell(column).Text(columns);

    /// <summary>Whether the row's date window is open, by the same rule as the client shows it.</summary>
    public bool IsOpen(DateTimeOffset now) =>
        DateWindows.Holds(Calendar.Parse(Text("start_date")).DateTime, Calendar.Parse(Text("end_date")).DateTime, Calendar.Local(now));

    /// <summary>The cells of a row; a row that is no object has none, and so fails when it is read.</summary>
    internal static IEnumerable<JsonProperty> Of(JsonElement row) => row.ValueKind == JsonValueKind.Object ? row.EnumerateObject() : [];

    Cell Cell(string column) => Has(column)
        ? cells[columns.NumberOf(column)]
        : throw new InvalidDataException($"A row of the table {table} has no column {column}.");
}

/// <summary>
/// A cell's value, read out of the JSON, which is not kept: a whole number as one, and any other value as the text that
/// <see cref="JsonElement.ToString"/> gives, a string's own or the JSON of anything else. Asking a cell for a kind of
/// value that it does not hold fails as asking the JSON would.
/// </summary>
/// <remarks>
/// A text is held by its place among its table's texts (<see cref="TableColumns.TextAt"/>), so that a cell takes 8 bytes
/// where the text's reference beside the number took 16: the tables that a town's server reads hold some 3,800 cells,
/// most of them whole numbers.
/// </remarks>
readonly struct Cell
{
    // The whole number, or the place of the text of any other value.
    readonly int value;

    // Of a whole number, that it is written "-0", the one whole number written otherwise than it is.
    readonly bool negativeZero;

    public Cell(JsonElement value, TableColumns columns)
    {
        Kind = value.ValueKind;
        if (Kind == JsonValueKind.Number && value.TryGetInt32(out this.value))
        {
            negativeZero = value.GetRawText() != this.value.ToString(CultureInfo.InvariantCulture);
            IsWhole = true;
        }
        else
        {
            this.value = columns.Place(value.ToString());
        }
    }

    /// <summary>The value that the reader stands at, which it leaves at the value's end.</summary>
    /// <param name="json">The text that the reader reads.</param>
    /// <param name="columns">The table's columns, which keep its texts.</param>
    /// <param name="texts">The places of the texts that cells read before hold; a new one joins them.</param>
    public Cell(ref Utf8JsonReader value, ReadOnlySpan<byte> json, TableColumns columns, Dictionary<string, int> texts)
    {
        switch (value.TokenType)
        {
            case JsonTokenType.Number:
                Kind = JsonValueKind.Number;
                var written = Encoding.UTF8.GetString(value.ValueSpan);
                if (value.TryGetInt32(out this.value))
                {
                    negativeZero = written != this.value.ToString(CultureInfo.InvariantCulture);
                    IsWhole = true;
                }
                else
                {
                    this.value = Shared(columns, texts, written);
                }

                break;
            case JsonTokenType.String:
                (Kind, this.value) = (JsonValueKind.String, Shared(columns, texts, value.GetString()!));
                break;
            case JsonTokenType.True or JsonTokenType.False:
                (Kind, this.value) = value.TokenType == JsonTokenType.True
                    ? (JsonValueKind.True, Shared(columns, texts, bool.TrueString))
                    : (JsonValueKind.False, Shared(columns, texts, bool.FalseString));
                break;
            case JsonTokenType.Null:
                (Kind, this.value) = (JsonValueKind.Null, Shared(columns, texts, ""));
                break;
            default:
                // A list or an object is kept as it is written, as the JSON's own text of it is.
                Kind = value.TokenType == JsonTokenType.StartArray ? JsonValueKind.Array : JsonValueKind.Object;
                var start = (int)value.TokenStartIndex;
                value.Skip();
                this.value = Shared(columns, texts, Encoding.UTF8.GetString(json[start..(int)value.BytesConsumed]));
                break;
        }
    }

    static int Shared(TableColumns columns, Dictionary<string, int> texts, string text)
    {
        if (!texts.TryGetValue(text, out var place))
            texts.Add(text, place = columns.Place(text));
        return place;
    }

    public JsonValueKind Kind { get; }

    public bool IsWhole { get; }

    public int Whole(TableColumns columns) => IsWhole ? value
        : Kind == JsonValueKind.Number ? throw new FormatException($"The number {Text(columns)} is not a whole one that fits.")
        : throw new InvalidOperationException($"The value {Text(columns)} is not a number.");

    /// <summary>The nearest single, or an infinity for a number beyond them all.</summary>
    public float Fraction(TableColumns columns) => Kind == JsonValueKind.Number
        ? float.Parse(Text(columns), NumberStyles.Float, CultureInfo.InvariantCulture)
        : throw new InvalidOperationException($"The value {Text(columns)} is not a number.");

    public string Text(TableColumns columns) => !IsWhole ? columns.TextAt(value)
        : negativeZero ? "-0" : value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The names of a table's columns, numbered once for all its rows, which are read after it.</summary>
sealed class TableColumns
{
    readonly Dictionary<string, int> numbers = [];

    // The texts of the rows' cells by their places, each once where the rows are read from a table's text.
    string[] texts = [];
    int textCount;

    public int Count => numbers.Count;

    /// <summary>Numbers the columns of the row that the reader stands at, which it leaves at the row's end.</summary>
    public void Add(ref Utf8JsonReader row)
    {
        if (row.TokenType != JsonTokenType.StartObject)
        {
            row.Skip();
            return;
        }

        while (row.Read() && row.TokenType == JsonTokenType.PropertyName)
        {
            numbers.TryAdd(row.GetString()!, numbers.Count);
            row.Read();
            row.Skip();
        }
    }

    public static TableColumns Of(IEnumerable<JsonElement> rows)
    {
        var columns = new TableColumns();
        foreach (var row in rows)
        {
            foreach (var cell in TableRow.Of(row))
                columns.numbers.TryAdd(cell.Name, columns.numbers.Count);
        }

        return columns;
    }

    /// <summary>Keeps a text of a cell, and gives its place.</summary>
    public int Place(string text)
    {
        if (textCount == texts.Length)
            Array.Resize(ref texts, Math.Max(16, textCount * 2));
        texts[textCount] = text;
        return textCount++;
    }

    public string TextAt(int place) => texts[place];

    /// <summary>Gives back the room beyond the texts, once all the rows are read.</summary>
    public void Trim() => Array.Resize(ref texts, textCount);

    public int NumberOf(string column) => numbers[column];

    public bool TryNumberOf(string column, out int number) => numbers.TryGetValue(column, out number);
}
