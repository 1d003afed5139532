using Game.Data.Buildings;
using Game.Framework.Timers;
using Game.User.Records;

namespace Game.User.Town;

/// <summary>The decorations that stand in the town.</summary>
[RecordKey(RecordKeys.Decorations)]
public sealed class PlayerDecoRecord : PlacedRecord<PlayerDecoRecordDef>, IUserRepository<PlayerDecoRecordDef>
{
    public delegate void Callback();

    /// <summary>The kinds of which the player owns a placed copy.</summary>
    public HashSet<int> GoodsHashSet { get; } = [];

    /// <summary>Runs once, after the next row has been parsed.</summary>
    public Callback? OnCallback { get; set; }

    public bool Empty() => Count == 0;

    public void Remove(int id) => Drop(id);

    public void Deprecated(int id) => GetDef(id).GoodsId = -1;

    public override void Clear()
    {
        base.Clear();
        GoodsHashSet.Clear();
    }

    protected override void OnStored(PlayerDecoRecordDef row)
    {
        if (row.IsOwned)
            GoodsHashSet.Add(row.GoodsId);
        else if (GoodsHashSet.Contains(row.GoodsId) && !Any(deco => deco.IsOwned && deco.GoodsId == row.GoodsId))
            GoodsHashSet.Remove(row.GoodsId);

        var callback = OnCallback;
        OnCallback = null;
        callback?.Invoke();
    }
}

/// <summary>One placed decoration.</summary>
public sealed class PlayerDecoRecordDef : PlayerRow, IBuildingCreatorRecord
{
    const int Nobody = -1;

    public int Id { get; set; }

    /// <summary>The owner; -1 for a default decoration and for one that was just removed.</summary>
    public int NinId { get; set; }

    public int GoodsId { get; set; }

    public int LayerId { get; set; }

    public int Row { get; set; }

    public int Col { get; set; }

    public int State { get; set; }

    public BuildDef.EType Obstacle { get; set; }

    public double UpdateTime { get; set; }

    public TimerTrigger? Trigger => null;

    public TileCoordinate TileRange { get; set; } = new(0, 0);

    public int Mirror { get; set; }

    public int Archive { get; set; }

    public bool IsOwned => NinId > 0;

    public override int Key => Id;

    /// <summary>The payload of a default decoration.</summary>
    public static ProtoObj Create(DefaultBuildDef def) => Placement.Of(def, ("nd", Nobody), ("d1", def.Mirror));

    public GoodsConverter.EType GoodsType() => GoodsConverter.ConvertGoodsIdToType(GoodsId);

    public override void Parse(ProtoObj obj)
    {
        Placement.ReadInto(this, obj);
        NinId = obj.IntDict["nd"];
        Mirror = obj.IntDict["d1"];
    }

    /// <summary>Despite its name, copies the other row into this one.</summary>
    public void CopyTo(PlayerDecoRecordDef row)
    {
        (Id, NinId, GoodsId) = (row.Id, row.NinId, row.GoodsId);
        (LayerId, Row, Col, Mirror) = (row.LayerId, row.Row, row.Col, row.Mirror);
        Placement.LookUpFootprint(this);
    }

    public override string ToString() =>
        $"Id:{Id},GoodsId:{GoodsId},Row:{Row},Col:{Col},LayerId:{LayerId},Mirror:{Mirror},TileRange:{TileRange}";
}
