using Keys = Common.Wire.WorldTravelExtension;

namespace Game.Minigames.WorldTravel.Model;

/// <summary>Another player standing on a tile of one of the maps.</summary>
public sealed class WorldTravelVisitor
{
    /// <summary>The clips a visitor's figure may greet with; a direction follows the name.</summary>
    public static IReadOnlyList<string> Animations { get; } = ["Lovely", "Idle", "Hello"];

    public int NinId { get; init; }
    public string Nickname { get; init; } = "";
    public int Avatar { get; init; }
    public int MapId { get; init; }

    /// <summary>The tile's number, counted from 1.</summary>
    public int TileId { get; init; }

    public static WorldTravelVisitor Parse(ProtoObj obj) => new()
    {
        NinId = obj.IntDict[Keys.NinId],
        Nickname = obj.StrDict[Keys.Nickname],
        Avatar = obj.IntDict[Keys.Avatar],
        MapId = obj.IntDict[Keys.D0],
        TileId = obj.IntDict[Keys.D1],
    };
}
