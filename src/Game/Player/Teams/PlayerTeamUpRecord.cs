using Game.User.Records;

namespace Game.User.Teams;

/// <summary>The three-fish team of the older arena: one row, under the player's own id.</summary>
[RecordKey(RecordKeys.TeamUp)]
public sealed class PlayerTeamUpRecord : PlayerRecord<PlayerTeamUpDef>
{
    public PlayerTeamUpDef? GetByNinId(int ninId) => Lookup(ninId);
}

/// <summary>A line-up of three.</summary>
public sealed class PlayerTeamUpDef : PlayerRow
{
    const int Slots = 3;

    public int NinId { get; private set; }

    /// <summary>The fish in slots 0 to 2; a value below 1 is an empty slot.</summary>
    public Dictionary<int, int> Dict { get; } = [];

    public override int Key => NinId;

    public bool Empty() => Dict.Values.All(fishPk => fishPk < 1);

    public override void Parse(ProtoObj obj)
    {
        NinId = OwnId;
        for (var slot = 0; slot < Slots; slot++)
            Dict[slot] = obj.IntDict[$"d{slot}"];
    }
}
