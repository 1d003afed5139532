using Game.User.Records;

namespace Game.User.Production;

/// <summary>The products being made, by factory and then by production id.</summary>
[RecordKey(RecordKeys.Productions)]
public sealed class PlayerFactoryProduction : GroupedRecord<PlayerFactoryProductionDef>
{
    public const int Idle = 0;
    public const int Work = 1;
    public const int Wait = 2;
    public const int Delete = 3;

    readonly List<int> completedIds = [];

    /// <summary>The finished product with the lowest id.</summary>
    public PlayerFactoryProductionDef? Peek(int building)
    {
        PlayerFactoryProductionDef? first = null;
        foreach (var row in RowsOf(building))
        {
            if (row is PlayerFactoryProductionDef { IsCollectable: true } product && (first is null || product.Id < first.Id))
                first = product;
        }

        return first;
    }

    /// <summary>The finished products in ascending order. The next call reuses the list.</summary>
    public List<int> GetCompletedIds(int building)
    {
        completedIds.Clear();
        foreach (var row in RowsOf(building))
        {
            if (row is PlayerFactoryProductionDef { IsCollectable: true } product)
                completedIds.Add(product.Id);
        }

        completedIds.Sort();
        return completedIds;
    }

    public bool CanCollection(int building) => Peek(building) is not null;

    /// <summary>The seconds of work left in a factory. Finished products count as 0, however long they have waited.</summary>
    public double GetTotalSeconds(int buildingId)
    {
        if (!ContainsKey(buildingId))
            return 0;
        var total = 0.0;
        foreach (var row in RowsOf(buildingId))
            total += Math.Max(0, ((PlayerFactoryProductionDef)row!).UpdateTime);
        return total;
    }

    protected override int GroupOf(PlayerFactoryProductionDef row) => row.BuildingId;

    protected override void OnStored(PlayerFactoryProductionDef row)
    {
        if (row.Status != Delete)
            return;
        Drop(row);
        Log.Info($"PlayerFactoryProduction delete file by key {row.Id}");
    }
}

/// <summary>One product in a factory's queue.</summary>
public sealed class PlayerFactoryProductionDef : TimedRow, ISimulatorProtoObj, ICopyable
{
    public const float Second = 60;

    public int BuildingId { get; set; }

    /// <summary>The row of the factory-product table being made.</summary>
    public int MaterialId { get; set; }

    public int Status { get; set; }

    public bool IsCollectable => Status != PlayerFactoryProduction.Delete && UpdateTime <= 0;

    /// <summary>The price of finishing now: the minutes left, rounded up.</summary>
    public int ConvertTimeToCost() => Math.Max(0, (int)MathF.Ceiling((float)UpdateTime / Second));

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerFactoryProductionDef)other);

    public void Copy(PlayerFactoryProductionDef other)
    {
        (Id, BuildingId, MaterialId) = (other.Id, other.BuildingId, other.MaterialId);
        (Status, UpdateTime) = (other.Status, other.UpdateTime);
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        BuildingId = obj.IntDict["bid"];
        MaterialId = obj.IntDict["m"];
        Status = obj.IntDict["se"];
        UpdateTime = obj.IntDict["t"];
    }

    public ProtoObj ConvertToProtoObj() =>
        new() { IntDict = { ["id"] = Id, ["bid"] = BuildingId, ["m"] = MaterialId, ["se"] = Status, ["t"] = (int)UpdateTime } };
}
