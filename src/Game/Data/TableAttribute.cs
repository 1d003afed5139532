namespace Game.Data;

/// <summary>
/// Registers a table under a key and names its file, without the extension. A table without a file stays empty.
/// </summary>
public sealed class TableAttribute(Def key, string? fileName = null) : RegistrationAttribute<Def>(key, [])
{
    /// <summary>An integer too large for 32 bits keeps its low ones instead of failing the load.</summary>
    public bool WrapsIntegers { get; set; }

    internal override object Create(Type type)
    {
        var table = (Table)base.Create(type);
        table.FileName = fileName;
        table.WrapsIntegers = WrapsIntegers;
        return table;
    }
}
