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
            if (found.Value.ValueKind == JsonValueKind.Undefined)
                found = new Cell(cell.Value);
        }
    }

    public int Id => this["id"];

    public int this[string column]
    {
        get
        {
            var cell = Cell(column);
            return cell.IsNumber ? cell.Number : cell.Value.GetInt32();
        }
    }

    public bool Has(string column) => columns.TryNumberOf(column, out var number) && cells[number].Value.ValueKind != JsonValueKind.Undefined;

    public float Float(string column) => Cell(column).Value.GetSingle();

    public string Text(string column) => Cell(column).Value.ToString();

    /// <summary>Whether the row's date window is open, by the same rule as the client shows it.</summary>
    public bool IsOpen(DateTimeOffset now) =>
        DateWindows.Holds(Calendar.Parse(Text("start_date")).DateTime, Calendar.Parse(Text("end_date")).DateTime, Calendar.Local(now));

    /// <summary>The cells of a row; a row that is no object has none, and so fails when it is read.</summary>
    internal static IEnumerable<JsonProperty> Of(JsonElement row) => row.ValueKind == JsonValueKind.Object ? row.EnumerateObject() : [];

    Cell Cell(string column) => Has(column)
        ? cells[columns.NumberOf(column)]
        : throw new InvalidDataException($"A row of the table {table} has no column {column}.");
}

/// <summary>A cell, with its value as a whole number when it is one.</summary>
readonly struct Cell
{
    public Cell(JsonElement value)
    {
        Value = value;
        IsNumber = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out Number);
    }

    public JsonElement Value { get; }

    public bool IsNumber { get; }

    public readonly int Number;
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
