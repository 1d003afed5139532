using Game.Fish.Production;
using Game.Framework.Repositories;
using Game.Town.Root;
using Game.User.Production;
using static Game.Town.States.BuildingStateMachine;

namespace Game.Town.Buildings;

/// <summary>A factory. It shows how its queue stands, and a tap collects what is finished or else enters it.</summary>
public sealed class BuildingFactoryEntity : BuildingDynamicEntity
{
    /// <summary>None in a visited town, and while the factory is being bought.</summary>
    PlayerFactoryProduction? production;

    CollectionTip? collectionTip;

    /// <summary>Where the collection tip sits.</summary>
    public required Node topDummy { get; init; }

    public static State GetCollectionState(PlayerFactoryProductionDef slot) =>
        slot.UpdateTime > 0 ? State.Work : slot.Status <= PlayerFactoryProduction.Delete ? State.Collection : State.Idle;

    public Dictionary<int, PlayerFactoryProductionDef>? GetProductionDefDict() => production?.Dict.GetValueOrDefault(GetId());

    public void CheckState()
    {
        if (collectionTip is not null)
            UpdateBuildingState();
    }

    /// <summary>A finished product outranks one in the making, wherever the two stand in the record.</summary>
    public void UpdateBuildingState()
    {
        if (production is not { } record || !record.ContainsKey(GetId()))
            return;

        // The highest state of the slots: a slot to collect, else one at work, else idle. The record's rows are asked
        // one by one, so that the town makes no dictionaries over them.
        var state = record.AnyIn(GetId(), static slot => GetCollectionState(slot) == State.Collection) ? State.Collection
            : record.AnyIn(GetId(), static slot => GetCollectionState(slot) == State.Work) ? State.Work
            : State.Idle;
        if (state == Fsm.Current)
            return;

        if (state == State.Collection)
            collectionTip!.Show();
        Fsm.ChangeState(state);
    }

    /// <summary>Lets a collected product fly off.</summary>
    public void UpdateTip(int goodsId) => collectionTip?.DoPop(goodsId);

    /// <summary>Asks for all finished products, or for one chest.</summary>
    public void CheckCollection()
    {
        if (production is null || !production.ContainsKey(GetId()))
            return;

        var (ninId, ids) = (Player.Instance.NinId, production!.GetCompletedIds(GetId()));
        if (ids.Count == 0)
            collectionTip!.Hide();
        else if (GoodsConverter.IsTreasureChest(GetGoodsId()))
            FactorySender.SendCollectionBuilding(ninId, ids[0], GetId(), GoodsConverter.EType.Building, GetGoodsId());
        else
            FactorySender.SendCollectionBuilding(ninId, ids, GetId(), GoodsConverter.EType.Building, GetGoodsId());
    }

    public bool CanMouseDown() => IsAtHome && IsReachable && Fsm.Current is not null && PointerStayed;

    public bool CanCollection() => Fsm.Current == State.Collection || collectionTip is { Node.Active: true };

    protected override void OnStart()
    {
        base.OnStart();
        MovieClip.OnAnimationOnceDone += OnAnimationDone;
        if (BuildObjectDef is null || !IsAtHome)
            return;
        production = CurrentPlayer.Instance.Get<PlayerFactoryProduction>();
        collectionTip = IconRepository.Instance.Clone(CollectionTip.TipName, instance: true).Inactive().Get<CollectionTip>();
        WorldSpaceCanvas.AttachCollection(collectionTip.Node);
        collectionTip.SetData(GetId(), this);
        collectionTip.button.Clicked = Collect;
    }

    protected override void OnUpdate() => CheckState();

    // The tip hangs over the whole town, so it has to follow its factory to another place or floor.
    protected override void OnLateUpdate() =>
        collectionTip?.Node.Position = Node.IsShown && !ModifyMode ? topDummy.Position : Constants.HidePosition;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        collectionTip?.Node.Destroy();
    }

    protected override void OnRelease()
    {
        if (!CanMouseDown() || GameRoom.Instance.IsBuildingEditorMode())
            return;

        if (!CanCollection())
        {
            DoEnter();
            DoPlayClick();
        }
        else
        {
            Collect();
        }

        InputController.Hide();
    }

    void Collect()
    {
        if (collectionTip?.HasNext() != true || GameRoom.Instance.IsBuildingEditorMode())
            return;
        CheckCollection();
        DoPlayCollection();
    }
}
