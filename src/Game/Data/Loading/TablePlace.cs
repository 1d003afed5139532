namespace Game.Data.Loading;

/// <summary>Where in a table something is. Rows count from 1; row 0 stands for the file as a whole.</summary>
public readonly record struct TablePlace(string Table, int Row = 0, string? Column = null)
{
    public override string ToString() => Table + (Row > 0 ? $", row {Row}" : "") + (Column is null ? "" : $", column {Column}");
}
