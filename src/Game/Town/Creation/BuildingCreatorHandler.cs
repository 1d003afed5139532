using Game.Framework.CameraControl;
using Game.Town.Entities;
using Game.Town.Grid;
using Game.Town.Root;
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>Turns the rows of the shown town into objects, which are all children of its node, and keeps them in step.</summary>
public sealed class BuildingCreatorHandler : Component
{
    // The factories and the types of the rows that each makes objects of, at the same places: a table keyed by the type
    // brought a family of types of its own for three entries.
    static readonly Type[] MadeFrom = [typeof(PlayerBuildObjectDef), typeof(PlayerDecoRecordDef), typeof(PlayerPunCarObjectDef)];

    BuildingFactoryBase[] factories = [];

    public required BuildingEntityHandler entityHandler { get; init; }

    public required BuildingObjectHandler objectHandler { get; init; }

    public required PunCarCreatorHandler punCarCreatorHandler { get; init; }

    public required DecoCreatorHandler decoCreatorHandler { get; init; }

    public required PanZoomCameraHandler followCameraHandler { get; init; }

    /// <summary>Objects created in one frame while the town loads.</summary>
    public int size { get; init; } = 5;

    public Action? onInitCompleted { get; set; }

    /// <summary>None until rows are queued, so that a town is never reported complete before it was entered.</summary>
    BuildingStreamLoading? Loading { get; set; }

    /// <summary>Shows or hides an object for the floor on view.</summary>
    public static void CheckBuildStatus(IBuildingEntity entity) => GameRoom.FloorController(
        CustomTileManager.Instance.CurrentLayerId + 1, entity.GetBuildingCreatorRecord().LayerId, entity.Target());

    /// <summary>Queues rows for the town's first load.</summary>
    public void Create<T>(T[] rows) where T : IBuildingCreatorRecord
    {
        Loading ??= new BuildingStreamLoading(onInitCompleted, size)
        {
            CreatedAction = next => Create(next.TypeValue, next.Record),
        };
        foreach (var row in rows)
        {
            if (row.Archive != 1 && FactoryOf(typeof(T)) is not null)
                Loading.Enqueue(new BuildingCreatorElement(typeof(T), row));
        }
    }

    /// <summary>Creates one object at once, unless it is stored away.</summary>
    public void Create(Type recordType, IBuildingCreatorRecord record)
    {
        if (record.Archive != 1)
            FactoryOf(recordType)?.Create(record);
    }

    /// <summary>Replaces a row's object by the one that its state now calls for.</summary>
    public void Rebuild(IBuildingCreatorRecord record)
    {
        RemoveEntity(record.Id, record.GoodsId);
        Create(record.GetType(), record);
    }

    public T? GetFactoryByType<T>(Type recordType) where T : BuildingFactoryBase => FactoryOf(recordType) as T;

    public IBuildingEntity? Find(int goodsId)
    {
        foreach (var factory in factories)
        {
            if (factory.Find(goodsId) is { } found)
                return found;
        }

        return null;
    }

    public void RemoveEntity(int id, int goodsId)
    {
        var type = GoodsConverter.ConvertGoodsIdToType(goodsId);
        foreach (var factory in factories)
        {
            if (factory.Remove(type, id))
                return;
        }
    }

    /// <param name="layerId">The floor to show, 1 or 2.</param>
    public void ChangeLayer(int layerId)
    {
        foreach (var child in Node.Children)
            GameRoom.FloorController(layerId, child.Get<IBuildingEntity>().GetBuildingCreatorRecord().LayerId, child);
    }

    public void OnRemoveBuildingEntity(ProtoCmd reply) => RemoveNamed<PlayerBuildingObject>(reply);

    public void OnRemovePunCarEntity(ProtoCmd reply) => RemoveNamed<PlayerPunCarRecord>(reply);

    public void OnRemoveDecoEntity(ProtoCmd reply) =>
        Player.Instance.Get<PlayerDecoRecord>().Remove(RemoveNamed<PlayerDecoRecord>(reply));

    public void OnBuildingQuickly(ProtoCmd reply) => Player.Instance.GetPlayerBank().Update(reply);

    public void OnChangeStatusToOpening(ProtoCmd reply)
    {
        var bank = Player.Instance.GetPlayerBank();
        bank.Update(reply);
        foreach (var factory in factories)
            factory.TurnToOpen(reply, bank);
    }

    public void OnUpdateCollectionItem(ProtoCmd reply) => entityHandler.OnUpdateCollectionItem(reply);

    protected override void OnCreate()
    {
        objectHandler.buildingCreatorHandler = this;
        factories =
        [
            new BuildingFactory(objectHandler, entityHandler, followCameraHandler),
            new DecoFactory(decoCreatorHandler),
            new PunCarFactory(objectHandler, punCarCreatorHandler, followCameraHandler),
        ];
    }

    BuildingFactoryBase? FactoryOf(Type recordType)
    {
        for (var i = 0; i < factories.Length; i++)
        {
            if (MadeFrom[i] == recordType)
                return factories[i];
        }

        return null;
    }

    protected override void OnUpdate() => Loading?.Update();

    /// <summary>Applies a reply that stores an object away, takes the object out of the town and answers its id.</summary>
    int RemoveNamed<TRecord>(ProtoCmd reply) where TRecord : class, IPlayerData
    {
        var row = reply.Obj.ProtoDict[RecordTypes.Of<TRecord>()].Rows()[0].IntDict;
        Player.Instance.GetPlayerBank().Update(reply);
        RemoveEntity(row["id"], row["gid"]);
        return row["id"];
    }
}
