using System.Text;
using System.Text.Json;

namespace Game.Data.Loading;

/// <summary>One column of a file, with the value it had in the last row that carried it.</summary>
sealed class Cell(string name)
{
    public readonly string Name = name;
    public readonly byte[] Utf8Name = Encoding.UTF8.GetBytes(name);

    /// <summary>The column that followed this one last time, which it nearly always does again.</summary>
    public Cell? Next;

    public int Row;
    public JsonTokenType Kind;
    public int Start;
    public int Length;

    /// <summary>The text of a string that holds escapes; any other is decoded only when asked for.</summary>
    public string? Decoded;
}
