namespace Game.Data;

/// <summary>
/// Registers a table under a key and names its file, without the extension. A table without a file stays empty.
/// </summary>
/// <param name="wrapsIntegers">An integer too large for 32 bits keeps its low ones instead of failing the load.</param>
public sealed class TableAttribute(Def key, string? fileName = null, bool wrapsIntegers = false) : RegistrationAttribute<Def>(key, [])
{
    /// <summary>The file, without the extension; null for a table that has none.</summary>
    public string? FileName => fileName;

    public bool WrapsIntegers => wrapsIntegers;

    internal override object Create(Type type)
    {
        var table = (Table)base.Create(type);
        table.FileName = fileName;
        table.WrapsIntegers = wrapsIntegers;
        return table;
    }
}
