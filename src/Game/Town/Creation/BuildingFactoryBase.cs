using Game.Town.Entities;
using Game.Town.Visitors.Influence;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>Makes the objects of one record, choosing the handler by each row's state.</summary>
/// <param name="recordKey">The key under which replies carry the record's rows.</param>
public abstract class BuildingFactoryBase(string recordKey)
{
    protected abstract EntityHandler[] Handlers { get; }

    public IBuildingEntity? Create(IBuildingCreatorRecord record)
    {
        if (HandlerFor(record)?.Create(record) is not { } entity)
            return null;
        InfluenceMap.Instance.Register(entity);
        BuildingCreatorHandler.CheckBuildStatus(entity);
        return entity;
    }

    /// <summary>Applies the reply to a purchase and creates what was bought.</summary>
    public void OnCreate(ProtoCmd reply)
    {
        var bank = Player.Instance.GetPlayerBank();
        bank.Update(reply);
        if (Create(RowIn(reply, bank)!) is { } entity)
            OnBought(entity);
    }

    public bool Remove(GoodsConverter.EType type, int id) => Handlers.Any(handler => handler.Remove(type, id));

    public IBuildingEntity? Find(int goodsId)
    {
        foreach (var handler in Handlers)
        {
            if (handler.Find(goodsId) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Unwraps the object that a reply names, if it is of this factory's record.</summary>
    public virtual void TurnToOpen(ProtoCmd reply, PlayerBank bank)
    {
    }

    protected abstract EntityHandler? HandlerFor(IBuildingCreatorRecord record);

    protected virtual void OnBought(IBuildingEntity entity)
    {
    }

    protected IBuildingCreatorRecord? RowIn(ProtoCmd reply, PlayerBank bank) =>
        reply.Obj.ProtoDict.TryGetValue(recordKey, out var row)
            ? bank.Get<IPlayerData>(recordKey).Parse<IBuildingCreatorRecord>(row.Rows()[0])
            : null;
}
