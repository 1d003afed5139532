using Game.Data.Guilds;

namespace Game.Data.Queries.Guilds;

/// <summary>Tells how many members a guild level has room for.</summary>
[Controller(EController.GuildLevelDefController)]
public sealed class GuildLevelDefController : DataController<GuildLevelDefObject>
{
    /// <summary>A level that the table lacks gives its first or its last.</summary>
    public GuildLevelDef GetByLevel(int level) => Table.GetById(Math.Max(1, Math.Min(level, Table.Count)));

    public bool IsFull(int level, int size) => size >= GetByLevel(level).Capacity;
}
