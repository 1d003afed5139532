/*
 * Wires the card, hero and selector models to their views and carries events between them, the
 * product list and the server. A pick updates the card first, which raises OnSelectBuilding, and
 * then reaches OnUpdateFish, which queues a new filtering of the hero list. The selection is kept
 * in _type and _buildId, and requests to attach or detach a hero are addressed from these two.
 * Sending a request does not redraw the hero: the reply comes back through OnUpdateRecord to Equip
 * or UnEquip, which do. OnStart has to run first, since it makes the models and the tables that
 * the other methods use.
 */
using Engine.Sound;
using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Data.Factories;
using Game.Data.Queries.Skills;
using Game.Data.Skills;
using Game.Data.Store;
using Game.Fish.Production;
using Game.Fish.Residents;
using Game.Fish.Skills;
using Game.Net.Dispatch;
using Game.Net.Session;
using Game.UI.Dialogs;
using Game.User.Fish;
using Game.User.Production;
using Game.User.Town;
using EBuildType = Game.Fish.BuildingCenter.BuildingCenterSelectorViewModel.EBuildType;
using ESkill = Game.Fish.Skills.FishSkillController.ESkill;

namespace Game.Fish.BuildingCenter;

/// <summary>
/// Holds the building center together: the list selects a building, the card, the product list and the hero panel show it,
/// and the hero panel's choice or removal goes to the server. A reply about a hero redraws what it changed.
/// </summary>
public sealed class BuildingCenterHandler : Component
{
    static readonly TextId Producing = new(804);
    static readonly TextId Idle = new(805);
    const string OnDutySound = "SE_HeroOnDuty";
    const string OffDutySound = "SE_HeroOffDuty";

    /// <summary>The skills that make a fish worth offering for a building, in the order they are tried.</summary>
    static readonly ESkill[] UsefulSkills = [ESkill.CategorySkill, ESkill.IncrOrDecrTimeSkill, ESkill.ExtraMaterialSkill, ESkill.GoodsSkill];

    /// <summary>
    /// Filled by OnUpdateFish and worked off in order by OnUpdate: three quick picks leave three
    /// entries, which take at least three frames.
    /// </summary>
    readonly Queue<(int GoodsId, EBuildType Kind)> _refreshActions = new();
    /// <summary>
    /// Both tables are keyed by the kind of entry and take the player's id, the fish's record id
    /// and the building's record id, in that order.
    /// </summary>
    Dictionary<EBuildType, Action<int, int, int>> _attachAction = [];
    Dictionary<EBuildType, Action<int, int, int>> _detachAction = [];
    Dictionary<string, Action<ProtoCmd>> _actions = [];
    EBuildType _type = EBuildType.Building;
    int _buildId;

    PlayerFishRecord fishRecord = null!;
    PlayerBuildingObject buildings = null!;
    PlayerPunCarRecord punCars = null!;
    FishProductionSkillController skills = null!;
    FactoryCategoryDefObject categories = null!;
    FactoryProductDefObject products = null!;
    DepartmentRewardObject rewards = null!;
    BuildingCenterFactoryViewModel cardModel = null!;
    BuildingCenterHeroViewModel heroModel = null!;
    BuildingCenterSelectorViewModel selectorModel = null!;

    public required BuildingCenterFactoryView centerFactoryView { get; init; }
    public required BuildingCenterHeroView heroView { get; init; }
    public required BuildingCenterSelectorView buildingSelect { get; init; }
    public required BuildingCenterProductHandler productHandler { get; init; }
    public required BuildingSettingView settingView { get; init; }

    /// <summary>Whether the hero list keeps only the fish whose skills work at the selected building.</summary>
    public bool enableActorInQueue { get; init; } = true;

    public Action? OnOpenSettingView { get; set; }

    BuildingSettingViewModel SettingModel => settingView.Model;

    /// <summary>Before the views that follow the models made here.</summary>
    protected override int StartOrder => -2;

    /// <summary>
    /// Runs from the card model's OnSelect, so a treasure chest, which the card passes over, does
    /// not get here. The kind and id are stored even when the hero model finds the entry gone from
    /// its record and leaves the hero as it was.
    /// </summary>
    public void OnSelectBuilding(int id, int goodsId, EBuildType kind)
    {
        productHandler.OnCreate(id, goodsId, kind);
        heroModel.OnSelect(id, kind);
        (_type, _buildId) = (kind, id);
    }

    /// <summary>
    /// Brings the whole hero list back first, then leaves the narrowing to a later frame. With
    /// enableActorInQueue off nothing is queued and the list stays unfiltered by this class.
    /// </summary>
    public void OnUpdateFish(int id, int goodsId, EBuildType kind)
    {
        settingView.ResetAll(true);
        if (enableActorInQueue)
            _refreshActions.Enqueue((goodsId, kind));
    }

    /// <summary>
    /// Reached when the setting panel submits a fish. A kind without an entry in the table throws
    /// instead of sending a request for the wrong sort of building.
    /// </summary>
    public void OnAttach(int fishPk)
    {
        if (!_attachAction.TryGetValue(_type, out var send))
            throw new ArgumentOutOfRangeException(nameof(_type), "out of range");
        send(Player.Instance.NinId, fishPk, _buildId);
    }

    /// <summary>Asks the player to pay for calling the hero back; the removal itself follows the server's receipt.</summary>
    public void OnDetach(int fishId)
    {
        // The server is sent the resident's record id, looked up from the selection; the slot that
        // raises this event passes a goods id instead.
        var resident = ResidentOfSelection();
        var core = GameCore.Instance;
        // The callback holds the paid request, which differs from the plain one that
        // SendDetachRequest sends.
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(core.requirementDialogId, core.requirementCount, core.requirementGoodsId, () =>
        {
            if (_type == EBuildType.PunCar)
                FactorySender.SendDetachPunCarForGoods(Player.Instance.NinId, resident, _buildId);
            else
                FactorySender.SendDetachBuildingForGoods(Player.Instance.NinId, resident, _buildId);
            DialogManager.Dialogs.Hide();
        });
    }

    /// <summary>The removal has been paid for: now the hero steps off.</summary>
    public void SendDetachRequest()
    {
        // Goes through the table filled in InitActions, so a new kind of building needs an entry
        // there as well as in the attach table.
        if (!_detachAction.TryGetValue(_type, out var send))
            throw new ArgumentOutOfRangeException(nameof(_type), "out of range");
        send(Player.Instance.NinId, ResidentOfSelection(), _buildId);
    }

    /// <summary>Hears every command that a screen has handled; only a hero's coming or going concerns this one.</summary>
    public void OnUpdateRecord(ProtoCmd cmd)
    {
        // An action counts only together with the factory extension's code; commands of other
        // extensions and unlisted actions are dropped silently.
        if (cmd.Extension == FactoryExtension.Code && _actions.TryGetValue(cmd.Action, out var handle))
            handle(cmd);
    }

    /// <summary>
    /// A hero has taken up the place. The slot in the choice list and the hero's stage are redrawn
    /// from the fish's record, and the choice panel closes because its task is done.
    /// </summary>
    public void Equip(ProtoCmd cmd)
    {
        var fid = cmd.Obj.IntDict["fid"];
        SettingModel.UpdateSlot(fishRecord.GetDef(fid));
        heroModel.Equip(fid, true);
        SettingModel.Hide();
        Audio.PlayEffect(OnDutySound);
        UpdateBuildingStatue(cmd);
    }

    public void UnEquip(ProtoCmd cmd)
    {
        // fid is the fish's record id. The hero who left still needs a redraw in the choice list,
        // though the stage itself is only cleared.
        var fid = cmd.Obj.IntDict["fid"];
        SettingModel.UpdateSlot(fishRecord.GetDef(fid));
        heroModel.UnEquip(false);
        Audio.PlayEffect(OffDutySound);
        UpdateBuildingStatue(cmd);
    }

    /// <summary>
    /// Common end of both replies: updates the entry in the selector and builds the product list
    /// anew. The selector gets d0 as a yes or no, so 0 gives false and 3 gives true.
    /// </summary>
    public void UpdateBuildingStatue(ProtoCmd cmd)
    {
        var (id, gid, d0) = (cmd.Obj.IntDict["id"], cmd.Obj.IntDict["gid"], cmd.Obj.IntDict["d0"]);
        selectorModel.DoUpdate(id, gid, d0 > 0);
        productHandler.OnCreate(id, gid, _type);
    }

    public void OnClearBuildingInfo()
    {
        // Null until the hero view has started, as that view supplies the clearing.
        heroModel.OnClear?.Invoke();
        cardModel.Clear();
        Log.Info("The building data was purge.");
    }

    protected override void OnStart()
    {
        InitActions();
        var (player, files) = (Player.Instance, FileManager.Instance);
        (fishRecord, buildings, punCars) = (player.Get<PlayerFishRecord>(), player.Get<PlayerBuildingObject>(), player.Get<PlayerPunCarRecord>());
        skills = files.GetDataController<FishProductionSkillController>();
        (categories, products, rewards) = (files.Get<FactoryCategoryDefObject>(), files.Get<FactoryProductDefObject>(), files.Get<DepartmentRewardObject>());
        var skillTexts = files.Get<FishProductionSkillDesc>();

        cardModel = new BuildingCenterFactoryViewModel(player.GetController<PlayerFishController>(), skills, files.Get<GoodsDefObject>(),
            player.Get<PlayerFactoryProduction>(), buildings, punCars, Producing, Idle);
        centerFactoryView.Model = cardModel;
        centerFactoryView.Reveal();
        // Added after the card's model is in place and revealed, so that the card's own handler
        // stays first and the selection is settled before the hero list is reset.
        cardModel.OnUpdate += OnUpdateFish;

        heroModel = new BuildingCenterHeroViewModel(fishRecord, buildings, punCars, skillTexts);
        heroView.Model = heroModel;
        heroView.Reveal();

        selectorModel = new BuildingCenterSelectorViewModel(buildings, punCars, files.Get<BuildObject>());
        buildingSelect.Model = selectorModel;
        buildingSelect.Reveal();
        selectorModel.OnClear += OnClearBuildingInfo;

        cardModel.OnSelect += OnSelectBuilding;
        heroModel.OnOpenSettingPanel = () => OnOpenSettingView?.Invoke();
        SettingModel.OnSubmit += OnAttach;
        heroModel.OnRemove = OnDetach;
        // Comes last, because a command that arrives from here on uses the records and models set
        // above.
        ExtensionProxy.Register(OnUpdateRecord);
    }

    /// <summary>One waiting refresh of the hero list a frame, once the list has built its slots.</summary>
    protected override void OnUpdate()
    {
        // Filtering waits while the setting view is running, and the entry stays in the queue
        // until then.
        if (_refreshActions.Count > 0 && !settingView.Running())
            Refresh(_refreshActions.Dequeue());
    }

    protected override void OnDestroy()
    {
        // Without a card model OnStart has not got as far as subscribing, so there is nothing to
        // undo.
        if (cardModel is null)
            return;
        cardModel.OnSelect -= OnSelectBuilding;
        cardModel.OnUpdate -= OnUpdateFish;
        cardModel.Destroy();
        ExtensionProxy.Unregister(OnUpdateRecord);
        SettingModel.OnSubmit -= OnAttach;
    }

    void InitActions()
    {
        _attachAction = new() { [EBuildType.Building] = OnAttachBuilding, [EBuildType.PunCar] = OnAttachPunCar };
        _detachAction = new() { [EBuildType.Building] = OnDetachBuilding, [EBuildType.PunCar] = OnDetachPunCar };
        _actions = new()
        {
            [FactoryExtension.BuildingDetachHero] = UnEquip,
            [FactoryExtension.PunCarDetachHero] = UnEquip,
            [FactoryExtension.PunCarAttachHero] = Equip,
            [FactoryExtension.BuildingAttachHero] = Equip,
        };
    }

    static void OnAttachBuilding(int ninId, int fishPk, int buildId) => FactorySender.SendAttachBuilding(ninId, fishPk, buildId);

    static void OnAttachPunCar(int ninId, int fishPk, int buildId) => FactorySender.SendAttachPunCar(ninId, fishPk, buildId);

    static void OnDetachBuilding(int ninId, int fishPk, int buildId) => FactorySender.SendDetachBuilding(ninId, fishPk, buildId);

    static void OnDetachPunCar(int ninId, int fishPk, int buildId) => FactorySender.SendDetachPunCar(ninId, fishPk, buildId);

    /// <summary>
    /// Gives the record id of the hero at the selected entry. The hero model treats a value below 1
    /// as an empty place.
    /// </summary>
    int ResidentOfSelection() => _type == EBuildType.PunCar ? punCars.GetDef(_buildId).ResidentId : buildings.GetDef(_buildId).ResidentId;

    /// <summary>Shows only the fish with a skill, at their star or below, for something that the entry makes.</summary>
    void Refresh((int GoodsId, EBuildType Kind) entry)
    {
        // What the entry yields: a building's products, or a pun car's rewards. Any other kind
        // gives null, and then each fish is filtered out.
        List<int>? made = entry.Kind switch
        {
            EBuildType.Building => [.. CenterFactoryProduct.ProductsOf(categories, products, entry.GoodsId).Select(product => product.GoodsId)],
            EBuildType.PunCar => [.. rewards.Get(entry.GoodsId).Select(reward => reward.GoodsId)],
            _ => null,
        };
        foreach (var fish in fishRecord.Dict.Values)
            settingView.FilterById(fish.Id, made is not null && IsUseful(fish, made));
    }

    /// <summary>
    /// A fish of star 3 is tried at stars 1, 2 and 3 with the four useful skills, at most twelve
    /// lookups for a product, and the first hit ends the search. The star check comes first because
    /// Enumerable.Range throws on a negative count. An empty product list makes no fish useful.
    /// </summary>
    bool IsUseful(PlayerFishRecordDef fish, List<int> made) =>
        fish.Star >= 1 && made.Any(product => Enumerable.Range(1, fish.Star)
            .Any(star => UsefulSkills.Any(skill => skills.HasSkill(fish.FishId, star, product, (int)skill))));
}
