namespace Server.Content;

/// <summary>The design tables by file name, each read when it is first asked for.</summary>
public sealed class TableSet(string contentFolder)
{
    /// <summary>Holds the tables that only the server reads, such as redeem codes. It is never packed for the client.</summary>
    public const string PrivateFolder = "server";

    readonly ByName<Table> tables = new();

    public Table this[string name]
    {
        get
        {
            lock (tables)
            {
                if (!tables.TryGetValue(name, out var table))
                    tables[name] = table = Read(name);
                return table;
            }
        }
    }

    Table Read(string name)
    {
        var own = Path.Combine(contentFolder, PrivateFolder, $"{name}.json");
        return new Table(name, File.ReadAllText(File.Exists(own) ? own : Path.Combine(contentFolder, "tables", $"{name}.json")));
    }
}
