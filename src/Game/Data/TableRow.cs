using System.Buffers.Text;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Game.Data.Catalogue;
using Game.Data.Loading;

namespace Game.Data;

/// <summary>
/// The columns of the row that is being read. One instance moves through a whole file, so a row class copies what it needs
/// and never keeps it. The readers that name a target also tell the content checks what the column points at.
/// </summary>
public sealed class TableRow
{
    readonly RowCursor cursor;
    readonly List<ColumnReference>? references;
    readonly bool wrapsIntegers;
    readonly DateTime now;

    // Texts longer than this are seldom repeated, and are not looked up.
    const int SharedLength = 128;

    readonly HashSet<string> texts = [];

    // The whole numbers read from the current row, so that a repeated key can be traced to its column. Two arrays rather
    // than a list of pairs: a list over a pair of a text and a number is a copy of the list's code of its own.
    string[] numberColumns = new string[16];
    long[] numberValues = new long[16];
    int numberCount;

    internal TableRow(RowCursor cursor, List<ColumnReference>? references, bool wrapsIntegers, DateTime now)
    {
        this.cursor = cursor;
        this.references = references;
        this.wrapsIntegers = wrapsIntegers;
        this.now = now;
    }

    public bool Has(string column) => cursor.Find(column) is not null;

    public int Int(string column)
    {
        var value = Long(column);
        return wrapsIntegers || value is >= int.MinValue and <= int.MaxValue
            ? unchecked((int)value)
            : throw cursor.Fault(column, $"{value} does not fit in 32 bits");
    }

    public int Int(string column, int absent) => Has(column) ? Int(column) : absent;

    public long Long(string column)
    {
        var digits = Number(column);
        if (Utf8Parser.TryParse(digits, out long value, out var used) && used == digits.Length)
        {
            Remember(column, value);
            return value;
        }

        // A fraction or an exponent: the whole part counts.
        var number = double.Parse(digits, CultureInfo.InvariantCulture);
        return number is >= long.MinValue and < 9223372036854775808d
            ? (long)number
            : throw cursor.Fault(column, $"{Encoding.UTF8.GetString(digits)} does not fit in 64 bits");
    }

    public float Float(string column) => float.Parse(Number(column), CultureInfo.InvariantCulture);

    /// <summary>A fraction that the file holds as an integer: 85 hundredths give 0.85.</summary>
    public float Scaled(string column, float divisor = 100) => Int(column) / divisor;

    /// <summary>A <c>null</c> in the file gives the empty text.</summary>
    public string Text(string column) => TextOf(Required(column));

    /// <summary>
    /// A date text as <see cref="GameUtils.SafeParseDateTimeWithTimeZone(string?)"/> reads it, where a text that is not a
    /// date stands for the moment the load began. A row is thus read the same on any thread, and never asks the clock.
    /// </summary>
    public DateTime Date(string column) => GameUtils.SafeParseDateTimeWithTimeZone(Text(column), now);

    /// <summary>The window between two date columns.</summary>
    public DateSchedule Schedule(string startColumn, string endColumn) => new(Date(startColumn), Date(endColumn));

    /// <summary>Whether the column holds a number written without a fraction or an exponent, such as 12 but not 12.0.</summary>
    public bool IsInteger(string column) =>
        cursor.Find(column) is { Kind: JsonTokenType.Number } cell && cursor.BytesOf(cell).IndexOfAny(".eE"u8) < 0;

    /// <summary>
    /// A name that the file may write as a number: 12 gives "12", 1.5 gives "1.5" and "a" gives "a". A whole number is
    /// held to 32 bits like any other.
    /// </summary>
    public string NumberOrText(string column) => Required(column).Kind switch
    {
        JsonTokenType.Number when IsInteger(column) => Int(column).ToString(CultureInfo.InvariantCulture),
        JsonTokenType.Number => Encoding.UTF8.GetString(Number(column)),
        _ => Text(column),
    };

    /// <summary>The column of this name followed by the game language, such as <c>title_en</c>.</summary>
    public string Localised(string column) =>
        TextOf(cursor.FindLocalised(column) ?? throw cursor.Fault(column + cursor.LanguageSuffix, "it is missing"));

    public string Localised(string column, string absent) => cursor.FindLocalised(column) is { } cell ? TextOf(cell) : absent;

    /// <summary>A key of another table; 0 and below mean none.</summary>
    /// <remarks>
    /// The table is named by its key, not its class: naming the class loads it, with its row and its bases, for every
    /// table that a read row points at, though only the content's checks ever look the key up.
    /// </remarks>
    public int Ref(Def table, string column)
    {
        var key = Int(column);
        if (key > 0)
            references?.Add(new(cursor.PlaceOf(column), table, key, Address: null));
        return key;
    }

    /// <summary>Keys of another table joined by commas, such as "3, 1,2"; a blank around a key is allowed.</summary>
    public List<int> Refs(Def table, string column)
    {
        List<int> keys = [];
        foreach (var piece in Text(column).Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var key))
                throw cursor.Fault(column, $"\"{piece}\" is not a whole number");
            if (key > 0)
                references?.Add(new(cursor.PlaceOf(column), table, key, Address: null));
            keys.Add(key);
        }

        return keys;
    }

    /// <summary>A goods id; 0 and below mean none.</summary>
    public int Goods(string column) => Ref(Def.GoodsObject, column);

    /// <summary>The name of a content item whose address is <paramref name="prefix"/> and that name; empty means none.</summary>
    public string Asset(string column, string prefix = "")
    {
        var name = NumberOrText(column);
        if (name.Length > 0)
            references?.Add(new(cursor.PlaceOf(column), Target: null, Key: 0, prefix + name));
        return name;
    }

    internal int RowNumber => cursor.PlaceOf(null).Row;

    internal void BeginRow()
    {
        Array.Clear(numberColumns, 0, numberCount);
        numberCount = 0;
    }

    void Remember(string column, long value)
    {
        if (numberCount == numberColumns.Length)
        {
            var columns = new string[numberCount * 2];
            var values = new long[numberCount * 2];
            Array.Copy(numberColumns, columns, numberCount);
            Array.Copy(numberValues, values, numberCount);
            (numberColumns, numberValues) = (columns, values);
        }

        numberColumns[numberCount] = column;
        numberValues[numberCount++] = value;
    }

    /// <summary>
    /// The columns of this row that hold the key, as far as they can be told apart. Of a key made of several numbers,
    /// the columns of each, joined by "and".
    /// </summary>
    internal string? ColumnsHolding(object key)
    {
        if (key is ITuple parts)
        {
            var each = Enumerable.Range(0, parts.Length).Select(part => ColumnsHolding(parts[part]!)).ToList();
            return each.Contains(null) ? null : string.Join(" and ", each);
        }

        // A key written as the digits of two columns, one after the other.
        if (key is string digits)
        {
            for (var i = 0; i < numberCount; i++)
            {
                for (var j = 0; j < numberCount; j++)
                {
                    var (first, second) = (numberColumns[i], numberColumns[j]);
                    if (first != second && string.Create(CultureInfo.InvariantCulture, $"{numberValues[i]}{numberValues[j]}") == digits)
                        return $"{first} and {second}";
                }
            }

            return null;
        }

        if (key is not int whole)
            return null;
        List<string> columns = [];
        for (var i = 0; i < numberCount; i++)
        {
            if (numberValues[i] == whole && !columns.Contains(numberColumns[i]))
                columns.Add(numberColumns[i]);
        }
        return columns.Count > 0 ? string.Join(" or ", columns) : null;
    }

    Cell Required(string column) => cursor.Find(column) ?? throw cursor.Fault(column, "it is missing");

    ReadOnlySpan<byte> Number(string column) =>
        Required(column) is { Kind: JsonTokenType.Number } cell
            ? cursor.BytesOf(cell)
            : throw cursor.Fault(column, "it is not a number");

    string TextOf(Cell cell) => cell.Kind switch
    {
        JsonTokenType.String => cell.Decoded is { } decoded ? Shared(decoded) : Shared(cursor.BytesOf(cell)),
        JsonTokenType.Null => "",
        _ => throw cursor.Fault(cell.Name, "it is not a text"),
    };

    /// <summary>
    /// One string for each short text of the file: the same few recur down the rows (a clip's name, a date, a line that many
    /// characters say), and a town held some 200 kB of copies of them.
    /// </summary>
    string Shared(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > SharedLength)
            return Encoding.UTF8.GetString(utf8);
        Span<char> chars = stackalloc char[SharedLength];
        var text = chars[..Encoding.UTF8.GetChars(utf8, chars)];
        return texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var shared) ? shared : Added(new string(text));
    }

    string Shared(string text) => text.Length > SharedLength ? text : texts.TryGetValue(text, out var shared) ? shared : Added(text);

    string Added(string text)
    {
        texts.Add(text);
        return text;
    }
}
