using Game.UI.Dialogs;
using System.Globalization;
using Game.Data.Growth;
using Game.Data.Queries.Catalogue;
using Game.Data.Species;
using Game.Fish.Spawn.Adult;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Town;

namespace Game.Fish.Spawn.Training;

/// <summary>
/// The fish under training: its level, which rises smoothly after a feed, and the texts of its kind. A feed that is still
/// rising when the player looks away is finished at once, at its start plus what was fed.
/// </summary>
public sealed class FishSpwanProfile : Component
{
    public delegate void LevelUpDoneDelegate(int entityId, int exp, int level);

    const int NoFish = -1;
    const int UpgradeTab = (int)FishSpwanTraningView.EAction.Upgrade;

    static readonly TextId LevelUp = new(294);

    static PlayerFishController fishController => Player.Instance.GetController<PlayerFishController>();
    float elapsedTime;
    bool running;
    int startExp;

    public LevelUpDoneDelegate? onLevelUpDoneDelegate;

    public required Node levelDummy { get; init; }
    public required FishSpwanProfileView profileView { get; init; }
    public required FishSpawnProfileRewardController profileRewardController { get; init; }

    /// <summary>Seconds that the bar takes to show a feed.</summary>
    public float expDuration { get; init; } = 1.5f;

    /// <summary>Set once the scene is put together; the two refer to each other.</summary>
    public FishSpawnAdultController adultController { get; set; } = null!;

    public FishSpawnAdultScrollContainer list { get; set; } = null!;

    public int fishEntityId { get; private set; } = NoFish;

    public FishSpwanTraningView SpwanTraningView => profileView.traningView;

    FishSpwanLevelUpView LevelView => SpwanTraningView.fishSpwanLevelUpView;

    public PlayerFishRecordDef? GetFishRecord() =>
        fishController.Contains(fishEntityId) ? PlayerFishRecord.GetById(fishEntityId) : null;

    public bool IsEmptyFish() => fishEntityId < 1;

    public void DoUpdate()
    {
        UpdateGrowthItem();
        SpwanTraningView.DoUpdate();
    }

    /// <summary>Finishes a feed that is still showing, once, and lets the fish go.</summary>
    public void ForceLevelUp()
    {
        if (GetFishRecord() is not { Dirty: true } record)
            return;
        var exp = (running ? startExp : record.Exp) + record.AddExp;
        var level = GrowthManager.Instance.GetFishLevelDefByExp(ref exp);
        record.Exp = exp;
        if (level is not null)
            record.Level = level.LevelId;
        (record.AddExp, record.Dirty, record.GrowthStartExp) = (0, false, null);
        (elapsedTime, running, startExp) = (0, false, 0);
        fishEntityId = NoFish;
    }

    /// <summary>Shows the server's word on a fish on show whose feed has finished showing.</summary>
    public void ShowSettled(PlayerFishRecordDef record)
    {
        if (record.Id == fishEntityId && !record.Dirty)
            UpdateLevelInfo(record);
    }

    /// <returns>Whether the level changed.</returns>
    public bool UpdateLevelInfo(PlayerFishRecordDef row)
    {
        LevelView.SetFishRecordId(row.Id);
        SpwanTraningView.fishSpwanUpgradeView.FishRecordId = row.Id;
        var exp = row.Exp;
        var band = GrowthManager.Instance.GetFishLevelDefByExp(ref exp);
        row.Exp = exp;
        var before = row.Level;
        if (band is not null)
        {
            LevelView.expSlider.Fraction = band.Progress(exp);
            LevelView.txtExp.Text = $"{exp}/{band.MaxValue}";
            row.Level = band.LevelId;
        }

        LevelView.txtLevel.Text = $"{row.Level}";
        profileView.adultInfo.UpdateInfo(row.Id);
        SpwanTraningView.CurrentSelectedId = row.Id;
        fishEntityId = row.Id;
        return before != row.Level;
    }

    public void UpdateUpgradeState()
    {
        if (GetFishRecord() is not { } record)
            return;
        var advanced = GoodsConverter.IsAdvance(record.FishId);
        SpwanTraningView.menuSelectGroup.SetVisible(UpgradeTab, !advanced);
        if (advanced)
            SpwanTraningView.menuSelectGroup.SetTag(0);
    }

    public void UpdateAdvanceItem(int fishGoodsId, int fishId)
    {
        SpwanTraningView.fishSpwanUpgradeView.FishRecordId = fishId;
        SpwanTraningView.fishSpwanUpgradeView.Refresh(fishGoodsId, fishId);
    }

    public void UpdateContent(int fishId)
    {
        var fish = FishManager.Instance.GetFishDef(fishId);
        UpdateReward(fish);
        UpdateStory(fish);
        profileView.GoodsId = fish.GoodsId;
    }

    public void DoUpdateInfo(int fishId) => UpdateContent(fishId);

    public void UpdateAbility(PlayerFishRecordDef row)
    {
        var bonus = Player.Instance.GetService<PlayerDecoBonusService>();
        var abilities = profileView.abilityComponent;
        abilities.SetAtk($"{fishController.GetReallyAtk(row.Id, bonus)}");
        abilities.SetCriticalStrike(fishController.GetCriticalStrike(row.Id, 100).ToString(CultureInfo.InvariantCulture) + "%");
        abilities.SetDph($"{fishController.GetDisplayForHuman(row.Id, bonus)}");
        abilities.SetBlast(fishController.GetBlast(row.Id, 100).ToString(CultureInfo.InvariantCulture) + "%");
        abilities.SetJewelId(fishController.GetJewelId(row.Id));
    }

    public void UpdateReward(FishDef fishDef) =>
        profileView.workTime.Text = TimeUtils.Instance.ConvertToTimerMinute(fishDef.EnergyMax * TimeUtils.SecondOfMinute);

    public void UpdateStory(FishDef fishDef) => profileView.txtStory.Text = BBCodeConverter.ConvertText(fishDef.Story);

    public void UpdateGrowthItem()
    {
        var goods = Player.Instance.Get<PlayerGoodsRecord>();
        var names = FileManager.Instance.GetDataController<GoodsController>();
        foreach (var button in LevelView.btnButton)
        {
            if (goods.Dict.GetValueOrDefault((int)button.itemId) is not { } held)
                continue;
            button.txtCount.Text = $"{held.CountValue}";
            button.txtName.Text = names.Get(held.GoodsId).StrName;
        }
    }

    public void GrowingUpDone(PlayerFishRecordDef record)
    {
        record.Exp = startExp + record.AddExp;
        record.AddExp = 0;
        record.Dirty = false;
        record.GrowthStartExp = null;
        (elapsedTime, running, startExp) = (0, false, 0);
        Log.Info("GrowingUpDone");
    }

    protected override void OnStart()
    {
        profileView.backMain.Clicked += () => adultController.GoToAdult();
        SpwanTraningView.menuSelectGroup.SetTag(0);
        LevelView.onCallback = ForceLevelUp;
        list.onPick = OnPick;
    }

    protected override void OnUpdate()
    {
        if (fishEntityId < 1 || GetFishRecord() is not { Dirty: true } record)
            return;
        if (!running)
            (startExp, running, record.GrowthStartExp) = (record.Exp, true, record.Exp);

        // A fish at its owner's level shows the whole of its feed at once, and the level that it ends on.
        elapsedTime += Time.Delta;
        if (record.Level >= Player.Instance.GetLevel() || elapsedTime >= expDuration)
            GrowingUpDone(record);
        else
            record.Exp = startExp + (int)(elapsedTime / expDuration * record.AddExp);

        if (UpdateLevelInfo(record))
            OnLevelUp();
        onLevelUpDoneDelegate?.Invoke(record.Id, record.Exp, record.Level);
    }

    void OnPick(int id, int goodsId)
    {
        // The fish on show is picked again on every frame of its rising bar, as its slot follows the bar: nothing of its
        // training changes, and it goes on growing, on show for the next feed.
        if (GetFishRecord() is { Dirty: true } rising && rising.Id == id)
            return;

        var advanced = GoodsConverter.IsAdvance(goodsId);
        SpwanTraningView.DoUpdate(id, goodsId, advanced);
        if (advanced)
            UpdateUpgradeState();
        profileRewardController.UpdateByFishGoodsId(goodsId);
        if (GetFishRecord() is null)
            return;
        adultController.DoPick(id);
        ForceLevelUp();
    }

    void OnLevelUp()
    {
        DialogManager.Bubbles.Create(LevelUp);
        if (GetFishRecord() is { } record)
            UpdateAbility(record);
    }
}
