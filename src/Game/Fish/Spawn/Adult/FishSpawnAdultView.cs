/*
 * Rebuilds the display whenever the fish changes, either by a pick in the container or by a new
 * tag through UpdateItem. Both paths fill the info bar, replace the figure and then raise
 * onUpdate, from which PoolAdultButton learns its selection. The view holds one figure at a time:
 * SafeDelete removes the old one before CreateShadow clones the next. A touch plays Solo once, and
 * OnOnceDone returns the figure to its Idle loop.
 */
using Game.Framework.Sound;
using Game.Data.Species;
using Game.Fish.Spawn.Cell;
using Game.Framework.Repositories;
using Game.UI.Clips;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.Fish.Spawn.Adult;

/// <summary>The fish on show, swimming in its tank, and the glue between the list, the info bar and the buttons.</summary>
public sealed class FishSpawnAdultView : Component
{
    const int Shown = 1;

    CustomUIMovieClip? figure;
    PlayerFishController fishController = null!;

    /// <summary>Takes the record id, 1 and the room of the fish on show; -1 for all three when there is none.</summary>
    public Action<int, int, int>? onUpdate;

    public required FishSpawnAdultScrollContainer container { get; init; }
    public required FishSpawnAdultInfo info { get; init; }
    public required Button btnFish { get; init; }
    public required Node fishHolder { get; init; }
    public required UISelectGroup modeSelect { get; init; }
    public required UISelectGroup filterList { get; init; }
    public required FishSubTitle subTitle { get; init; }
    public required SpawnBackgroundTextureSwitch bgTextureSwitch { get; init; }

    /// <summary>
    /// Set by CreateShadow and kept after SafeDelete, so a null Figure, not this value, tells that
    /// no fish is on show.
    /// </summary>
    public int goodsId { get; private set; }

    public CustomUIMovieClip? Figure => figure;

    public void DoUpdate() => info.DoUpdate();

    public void SafeDelete()
    {
        if (figure is null)
            return;
        // Unhooked before the node is destroyed, so that an ending animation of the old figure
        // cannot reach OnOnceDone and restart the new one.
        figure.OnAnimationOnceDone -= OnOnceDone;
        figure.Node.Destroy();
        figure = null;
    }

    public void OnUpdateInfo(int id) => UpdateFishInfoByRecord(PlayerFishRecord.GetById(id));

    public void UpdateFishInfoByRecord(PlayerFishRecordDef record)
    {
        info.UpdateInfo(record.Id);
        SafeDelete();
        CreateShadow(record);
        onUpdate?.Invoke(record.Id, Shown, record.RoomId);
        bgTextureSwitch.UpdateTexture(record.FishId);
    }

    public PlayerFishRecordDef? UpdateItem(int tag)
    {
        // The old fish goes before the container switches, so that a tag without any fish leaves
        // neither an id nor a figure behind.
        info.Purge();
        SafeDelete();
        var record = container.UpdateItem(tag);
        if (record is null)
        {
            info.Clear();
            // A negative id makes PoolAdultButton.OnPick drop its selection, which turns its room
            // buttons into no-ops.
            onUpdate?.Invoke(-1, -1, -1);
            return null;
        }

        info.UpdateInfo(record.Id);
        CreateShadow(record);
        onUpdate?.Invoke(record.Id, Shown, record.RoomId);
        return record;
    }

    public void UpdateByPk(PlayerFishRecordDef record)
    {
        if (container.Find(record.Id) is not UI.Slots.BtnFishInfoSlot slot)
            return;
        slot.UpdateStatus(record);
        // False shows the add button and hides the take-out button, so this call suits a fish that
        // is not in an aquarium.
        Node.Find<PoolAdultButton>()?.SwitchButtonStatus(false);
    }

    /// <summary>
    /// Overwrites figure without destroying the earlier one. Both callers here run SafeDelete
    /// first; without it the old figure would stay under fishHolder with its handler attached.
    /// </summary>
    public void CreateShadow(PlayerFishRecordDef record)
    {
        goodsId = record.FishId;
        var node = IconRepository.Instance.CloneSkeletonUI(record.FishId, instance: true);
        // A cloned node may come without a clip, in which case one is added so that figure is set
        // either way.
        figure = node.Find<CustomUIMovieClip>() ?? node.Add(new CustomUIMovieClip());
        node.SetParent(fishHolder);
        node.LocalPosition = new Vector3(0, -1, 10);
        var scale = FileManager.Instance.Get<FishScaleDefObject>().Get(FishScaleDefObject.EType.Spawn, record.FishId).Scale;
        // A table scale of 0.5 gives 0.5 * 1.7 = 0.85 on both axes.
        node.Scale = new Vector2(scale * FigureSize);
        figure.ChangeColor(Color.White);
        figure.OnAnimationOnceDone += OnOnceDone;
        figure.SetAnimation(nameof(EFishState.Idle), loop: true);
    }

    /// <summary>The figures are drawn small; the tank shows them this much larger.</summary>
    const float FigureSize = 1.7f;

    protected override void OnStart()
    {
        fishController = Player.Instance.GetController<PlayerFishController>();
        container.onUpdate += OnUpdateInfo;
        btnFish.Clicked += OnTouchFish;
    }

    protected override void OnDestroy() => container.onUpdate -= OnUpdateInfo;

    void OnTouchFish()
    {
        if (figure is null)
            return;
        figure.SetAnimation(nameof(EFishState.Solo), loop: false);
        // The touch animates the figure in any case, but the sound needs a fish that the player's
        // controller still contains.
        if (fishController.Contains(info.fishEntityId))
            SoundProvider.Instance.PlaySound(FishManager.Instance.GetFishDef(goodsId).SoundEffect);
    }

    void OnOnceDone(string name) => figure?.SetAnimation(nameof(EFishState.Idle), loop: true);
}
