using System.Text.Json;
using Common.Formulas;

namespace Server.Content;

/// <summary>One row of a design table, read by column name.</summary>
public sealed class TableRow(string table, JsonElement cells)
{
    public int Id => this["id"];

    public int this[string column] => Numbers.TryGetValue(column, out var number) ? number : Cell(column).GetInt32();

    /// <summary>Read once, since JSON finds a cell only by going through the row. A column written twice keeps its first
    /// value, as the client reads it.</summary>
    Dictionary<string, JsonElement> Cells => field ??= cells.EnumerateObject()
        .Aggregate(new Dictionary<string, JsonElement>(), (found, cell) => { found.TryAdd(cell.Name, cell.Value); return found; });

    Dictionary<string, int> Numbers => field ??= Cells
        .Where(cell => cell.Value.ValueKind == JsonValueKind.Number && cell.Value.TryGetInt32(out _))
        .ToDictionary(cell => cell.Key, cell => cell.Value.GetInt32());

    public bool Has(string column) => Cells.ContainsKey(column);

    public float Float(string column) => Cell(column).GetSingle();

    public string Text(string column) => Cell(column).ToString();

    /// <summary>Whether the row's date window is open, by the same rule as the client shows it.</summary>
    public bool IsOpen(DateTimeOffset now) =>
        DateWindows.Holds(Calendar.Parse(Text("start_date")).DateTime, Calendar.Parse(Text("end_date")).DateTime, Calendar.Local(now));

    JsonElement Cell(string column) => Cells.TryGetValue(column, out var cell)
        ? cell
        : throw new InvalidDataException($"A row of the table {table} has no column {column}.");
}
