using Game.Data.Buildings;
using Game.Data.Store;
using Game.User.Records;

namespace Game.User.Town;

/// <summary>The town's pun cars: producers that work through a countdown and are then collected.</summary>
[RecordKey(RecordKeys.PunCars)]
public sealed class PlayerPunCarRecord : PlacedRecord<PlayerPunCarObjectDef>;

/// <summary>One pun car.</summary>
public sealed class PlayerPunCarObjectDef : WorkplaceRow
{
    /// <summary>The payload of a default pun car, which waits to be opened.</summary>
    public static ProtoObj Create(DefaultBuildDef def) => Create(def, OpeningState, residentId: 0);

    public bool IsCompleted() => UpdateTime <= 0;

    public void CopyTo(PlayerPunCarObjectDef row) => row.Copy(this);

    /// <summary>Starts an idle car's next shift.</summary>
    public void Reset()
    {
        if (State == IdleState)
            UpdateTime = StoreManager.Instance.GetDepartmentObject(GoodsId).DurationSeconds();
    }
}
