/*
 * Walks a JSON array of row objects one row at a time and records only the position, length and
 * kind of each column's value. MoveNext resumes reading at the saved offset and reader state, and
 * ReadColumns stamps each cell it meets with the current row number. The cells are reused from row
 * to row, so Find, FindLocalised and BytesOf have to be used before the next MoveNext.
 */
using System.Text;
using System.Text.Json;

namespace Game.Data.Loading;

/// <summary>
/// Steps through the rows of one table file, noting where each column's value lies without building a document.
/// </summary>
sealed class RowCursor
{
    static readonly JsonReaderOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = int.MaxValue,
    };

    readonly string table;
    readonly byte[] bytes;
    readonly int length;
    // The cells by column name, held as objects in tables of the kind that the scenes' blackboards use: tables over the
    // cell type brought a family of types of their own.
    readonly Dictionary<string, object> cells = [];
    readonly Dictionary<string, object> localised = [];
    readonly Cell rowStart = new("");
    JsonReaderState state = new(Options);
    int offset;
    int row;

    /// <summary>Steps through the file's bytes as they are, unless they need mending.</summary>
    public RowCursor(string table, byte[] utf8, string language)
    {
        this.table = table;
        LanguageSuffix = "_" + language;
        // Cell positions index into this array, which is a new one when the text was mended, and
        // not into the caller's bytes.
        bytes = LenientJson.NeedsRepair(utf8) ? Encoding.UTF8.GetBytes(LenientJson.Repair(Encoding.UTF8.GetString(utf8))) : utf8;
        length = bytes.Length;
    }

    public string LanguageSuffix { get; }

    public bool MoveNext()
    {
        try
        {
            return ReadRow();
        }
        catch (JsonException error)
        {
            throw Fault(column: null, $"the text is not well-formed JSON at line {error.LineNumber + 1}", error);
        }
    }

    bool ReadRow()
    {
        if (row == 0 && bytes.AsSpan(0, length).Trim(" \t\r\n"u8).IsEmpty)
            throw Fault(column: null, "the file is empty");

        // The state carries over that the reader is already inside the array; without it the comma
        // before the next row would be an error.
        var reader = new Utf8JsonReader(bytes.AsSpan(offset, length - offset), isFinalBlock: true, state);
        if (row == 0 && !(reader.Read() && reader.TokenType == JsonTokenType.StartArray))
            throw Fault(column: null, "the file is not an array of rows");

        // Raised before the row is read, so that a fault names the row being read.
        row++;
        reader.Read();
        if (reader.TokenType == JsonTokenType.EndArray)
            return false;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw Fault(column: null, "the row is not an object");

        ReadColumns(ref reader);
        offset += (int)reader.BytesConsumed;
        state = reader.CurrentState;
        return true;
    }

    /// <summary>
    /// A cell left over from an earlier row does not count: a column present in row 1 but absent
    /// from row 2 still has Row 1, so in row 2 the answer is null.
    /// </summary>
    public Cell? Find(string column) => cells.TryGetValue(column, out var held) && held is Cell cell && cell.Row == row ? cell : null;

    public Cell? FindLocalised(string column) =>
        localised.TryGetValue(column, out var held) && held is Cell cell && cell.Row == row ? cell : null;

    public ReadOnlySpan<byte> BytesOf(Cell cell) => bytes.AsSpan(cell.Start, cell.Length);

    public TablePlace PlaceOf(string? column) => new(table, row, column);

    public TableException Fault(string? column, string problem, Exception? cause = null) => new(PlaceOf(column), problem, cause);

    void ReadColumns(ref Utf8JsonReader reader)
    {
        var cell = rowStart;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // Comparing with the predicted name first saves making a string and looking it up for
            // each column.
            if (cell.Next is null || !reader.ValueSpan.SequenceEqual(cell.Next.Utf8Name))
                cell.Next = CellNamed(reader.GetString()!);
            cell = cell.Next;

            reader.Read();
            var kind = reader.TokenType;

            // Of a repeated column the first value counts.
            if (cell.Row != row)
            {
                cell.Row = row;
                cell.Kind = kind;
                // The reader counts from the slice it was given, hence the offset, and a string
                // token starts at its quote. With offset 100 and a string token at 7, the text
                // starts at 108.
                cell.Start = offset + (int)reader.TokenStartIndex + (kind == JsonTokenType.String ? 1 : 0);
                cell.Length = reader.ValueSpan.Length;
                cell.Decoded = reader.ValueIsEscaped ? reader.GetString() : null;
            }

            // Steps over the nested value, whose own closing bracket or property names would
            // otherwise be taken for the row's.
            if (kind is JsonTokenType.StartObject or JsonTokenType.StartArray)
                reader.Skip();
        }
    }

    /// <summary>
    /// Makes one cell per name for the whole file. With the suffix "_en", the column "title_en" is
    /// also found as "title" by FindLocalised.
    /// </summary>
    Cell CellNamed(string name)
    {
        if (cells.TryGetValue(name, out var held))
            return (Cell)held;

        var cell = new Cell(name);
        cells[name] = cell;
        if (name.EndsWith(LanguageSuffix, StringComparison.Ordinal))
            localised[name[..^LanguageSuffix.Length]] = cell;
        return cell;
    }
}
