/*
 * Keeps the owned fish list, the profile, the plinth and the info view in step. A change to a fish
 * arrives through the view's onUpdate event and refreshes rank, logo, profile and capacity from
 * its record; a pick selects the list entry and changes the plinth. GoToTraining and GoToAdult
 * swap the list with the profile. The settings come in OnCreate and the fish controller in
 * OnStart, so the update and pick methods need both to have run.
 */
using Game.Data.Settings;
using Game.Fish.Spawn.Training;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.Fish.Spawn.Adult;

/// <summary>Ties the list of owned fish to the fish on show, its plinth and its training, and swaps list and training.</summary>
public sealed class FishSpawnAdultController : Component
{
    GameSettingObject settings = null!;
    PlayerFishController fishController = null!;

    public required FishSpawnAdultView spawnAdultView { get; init; }
    public required PoolAdultButton adultButtons { get; init; }

    /// <summary>The info bar and buttons of the fish on show, which the cell mode hides.</summary>
    public required Node adultPanel { get; init; }

    /// <summary>Set once the scene is put together; the two refer to each other.</summary>
    public FishSpawnMain fishSpawnMain { get; set; } = null!;
    public required FishSpwanProfile fishProfile { get; init; }
    public required FishSpawnAdultScrollContainer spawnAdultScrollContainer { get; init; }
    public required Button btnTraining { get; init; }
    public required FishSpawnProjectionView projectionView { get; init; }
    public required FishSpawnAdultStand adultStand { get; init; }

    /// <summary>What the list hides while the fish trains.</summary>
    public required Node[] listParts { get; init; }

    public void DoUpdate()
    {
        UpdateUpperLimit();
        fishProfile.DoUpdate();
        spawnAdultView.info.DoUpdate();
    }

    /// <summary>
    /// Shows owned fish against the capacity: 12 fish with room for 50 reads 12 / 50.
    /// </summary>
    public void UpdateUpperLimit() =>
        spawnAdultView.subTitle.SetCount($"{fishController.Count()} / {settings.Get().SpawnerCapacity}");

    public void ShowAdultPanel(bool shown) => adultPanel.Active = shown;

    public void DoUpdateProfile(int goodsId) => fishProfile.UpdateContent(goodsId);

    public void DoDelete(int id)
    {
        spawnAdultScrollContainer.Delete(id);
        spawnAdultView.info.Purge();
        spawnAdultView.SafeDelete();
        spawnAdultScrollContainer.Remove(id);
        adultStand.Detach();
    }

    /// <summary>
    /// Type and value go unused, as everything is read again from the record of the fish.
    /// </summary>
    public void OnUpdateSkeletonFish(int id, int type, int value)
    {
        // A negative id or a fish no longer owned is dropped here, before its record is looked up.
        if (id < 0 || !fishController.Contains(id))
            return;
        var record = PlayerFishRecord.GetById(id);
        var fish = record.GetFishDef();
        fishSpawnMain.fishRankComponent.SetRank(fish.RankId);
        fishSpawnMain.aquariumFishLogoComponent.SetGoodsId(fish.FishRoomId);
        fishSpawnMain.aquariumFishLogoComponent.SetRank(fish.RankId);
        fishProfile.ForceLevelUp();
        fishProfile.UpdateContent(record.FishId);
        fishProfile.UpdateLevelInfo(record);
        fishProfile.UpdateUpgradeState();
        fishProfile.UpdateAbility(record);
        // Only a fish that is not yet advanced has its advance item refreshed.
        if (!GoodsConverter.IsAdvance(record.FishId))
            fishProfile.UpdateAdvanceItem(record.FishId, record.Id);
        fishSpawnMain.UpdateCapacity(record.FishId);
    }

    public void DoPick(int id)
    {
        spawnAdultScrollContainer.Select(id);
        // The list selection changes in any case, but for a fish that is not owned the plinth
        // keeps what it had.
        if (fishController.Contains(id))
            DoUpdateStand(PlayerFishRecord.GetById(id).FishId);
    }

    public void DoUpdateStand(int goodsId)
    {
        // The earlier fish comes off before the next goes on.
        adultStand.Detach();
        adultStand.Attach(goodsId);
    }

    public void GoToTraining()
    {
        spawnAdultScrollContainer.DoHide();
        foreach (var part in listParts)
            part.Active = false;
        // The button and the profile are hidden and shown by scale, not by Active, so both nodes
        // stay active throughout.
        btnTraining.Node.Scale = Vector2.Zero;
        fishProfile.Node.Scale = Vector2.One;
    }

    /// <summary>Leaves the training; the list comes back when the profile has gone.</summary>
    public void GoToAdult()
    {
        fishProfile.Node.Scale = Vector2.Zero;
        OnBackCompleted();
    }

    /// <summary>
    /// Undoes the hiding done in GoToTraining; a part hidden there must be brought back here as
    /// well.
    /// </summary>
    public void OnBackCompleted()
    {
        spawnAdultScrollContainer.DoShow();
        foreach (var part in listParts)
            part.Active = true;
        btnTraining.Node.Scale = Vector2.One;
    }

    protected override void OnCreate() => settings = FileManager.Instance.Get<GameSettingObject>();

    protected override void OnStart()
    {
        fishController = Player.Instance.GetController<PlayerFishController>();
        spawnAdultView.onUpdate += OnUpdateSkeletonFish;
        btnTraining.Clicked += () =>
        {
            // With no fish in the list there is nothing to train, so the click does nothing.
            if (!spawnAdultScrollContainer.IsEmptyFish())
                GoToTraining();
        };
    }
}
