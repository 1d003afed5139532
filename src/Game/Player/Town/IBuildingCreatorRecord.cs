using Game.Data.Buildings;
using Game.Framework.Timers;

namespace Game.User.Town;

/// <summary>The row of an object on the town's grid, through which the town creates, moves and updates it.</summary>
public interface IBuildingCreatorRecord
{
    int Id { get; set; }

    int GoodsId { get; set; }

    /// <summary>The floor it stands on; 0 is both.</summary>
    int LayerId { get; set; }

    int Row { get; set; }

    int Col { get; set; }

    int State { get; set; }

    BuildDef.EType Obstacle { get; set; }

    double UpdateTime { get; set; }

    /// <summary>The countdown over <see cref="UpdateTime"/>; decorations have none.</summary>
    TimerTrigger? Trigger { get; }

    /// <summary>The footprint, in rows and columns.</summary>
    TileCoordinate TileRange { get; set; }

    int Mirror { get; set; }

    /// <summary>1 while it is stored away.</summary>
    int Archive { get; set; }

    void Parse(ProtoObj obj);

    GoodsConverter.EType GoodsType();
}
