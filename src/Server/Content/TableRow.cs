using System.Globalization;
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
                found = new Cell(cell.Value);
        }
    }

    public int Id => this["id"];

    public int this[string column] => Cell(column).Whole;

    public bool Has(string column) => columns.TryNumberOf(column, out var number) && cells[number].Kind != JsonValueKind.Undefined;

    public float Float(string column) => Cell(column).Fraction;

    public string Text(string column) => Cell(column).Text;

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
readonly struct Cell
{
    readonly string? text;
    readonly int number;

    public Cell(JsonElement value)
    {
        Kind = value.ValueKind;
        if (Kind == JsonValueKind.Number && value.TryGetInt32(out number))
        {
            // Only "-0" is written otherwise than the number is.
            var written = value.GetRawText();
            text = written == number.ToString(CultureInfo.InvariantCulture) ? null : written;
            IsWhole = true;
        }
        else
        {
            text = value.ToString();
        }
    }

    public JsonValueKind Kind { get; }

    public bool IsWhole { get; }

    public int Whole => IsWhole ? number
        : Kind == JsonValueKind.Number ? throw new FormatException($"The number {text} is not a whole one that fits.")
        : throw new InvalidOperationException($"The value {text} is not a number.");

    /// <summary>The nearest single, or an infinity for a number beyond them all.</summary>
    public float Fraction => Kind == JsonValueKind.Number
        ? float.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture)
        : throw new InvalidOperationException($"The value {text} is not a number.");

    public string Text => text ?? number.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The names of a table's columns, numbered once for all its rows, which are read after it.</summary>
sealed class TableColumns
{
    readonly Dictionary<string, int> numbers = [];

    public int Count => numbers.Count;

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

    public int NumberOf(string column) => numbers[column];

    public bool TryNumberOf(string column, out int number) => numbers.TryGetValue(column, out number);
}
