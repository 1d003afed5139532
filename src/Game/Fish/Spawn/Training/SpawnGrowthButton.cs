/*
 * Builds and runs one button that feeds a growth item to the fish named by FishRecordId. Build
 * assembles the slot and its press handler; OnStart binds that handler, so that a press and its
 * repeats run EatExp and the release runs OnSendToServer. EatExp changes the player's local
 * records at once and marks the button dirty, and the release then makes a single server call for
 * the whole hold. FishRecordId must be set before the first press.
 */
using Game.UI.Dialogs;
using Game.Data.Queries.Catalogue;
using Game.Data.Settings;
using Game.Framework.Repositories;
using Game.UI.Buttons;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.Fish.Spawn.Training;

/// <summary>
/// A growth item: holding it feeds the fish one item at the press and one at each repeat, and letting go tells the server
/// what is left. The fish grows on the client at once.
/// </summary>
public sealed class SpawnGrowthButton : Component
{
    /// <summary>
    /// The values are the item ids themselves: they are cast to int to look up stock, experience,
    /// icon and name, so changing a number changes which item the button feeds.
    /// </summary>
    public enum Growth
    {
        Small = 707000001,
        Middle = 707000002,
        Large = 707000003,
    }

    static readonly TextId NoneLeft = new(277);
    static readonly TextId AtPlayerLevel = new(981);

    /// <summary>
    /// Set by a feeding and cleared by the send, so a press that fed nothing sends nothing.
    /// </summary>
    bool _dirty;
    GameSettingObject _gameSetting = null!;
    PlayerFishController _playerFishController = null!;
    GoodsController _goodsController = null!;

    public required Growth itemId { get; init; }
    public required Image icon { get; init; }
    public required Label txtName { get; init; }
    public required Label txtCount { get; init; }
    public required OnButtonPressed buttonPressed { get; init; }

    public int FishRecordId { get; set; }

    public static SpawnGrowthButton Build(Growth item)
    {
        var name = Ui.Label("", TextStyle.Small).Named("Name");
        var count = UI.Slots.SlotParts.Count().At(Anchor.BottomRight, 0, -4);
        var icon = Ui.Image().Named("Icon");
        var pressed = new OnButtonPressed { intervalSeconds = .15f };
        var slot = Ui.Slot(Tone.Confirm, icon, count).Named("Face").Size(84).With(new HitArea(), pressed);
        return Ui.Column(slot, name).Gap(2).Named($"Growth{(int)item}")
            .Add(new SpawnGrowthButton { itemId = item, icon = icon, txtName = name, txtCount = count, buttonPressed = pressed });
    }

    /// <summary>Feeds one item, when there is one and the fish may still grow.</summary>
    public void EatExp()
    {
        var player = Player.Instance;
        var goods = player.Get<PlayerGoodsRecord>().Dict.GetValueOrDefault((int)itemId);
        // Stock is checked before level, so with no items left the player reads NoneLeft even when
        // the fish is at its limit.
        if (!CanEatingExp(goods))
        {
            DialogManager.Bubbles.Create((int)itemId, NoneLeft, _goodsController.Get((int)itemId).StrName);
            return;
        }

        var fish = PlayerFishRecord.GetById(FishRecordId);
        if (_playerFishController.IsLevelLimit(FishRecordId))
        {
            ShowLevelLimit(fish);
            return;
        }

        _dirty = true;
        // CanEatingExp has ruled out a missing record and a zero count, so goods is not null here.
        txtCount.Text = $"{goods!.Decrease()}";
        fish.AddExp += _gameSetting.GetExp((int)itemId);
        fish.Dirty = true;
    }

    /// <summary>Says that the fish cannot grow past the player's level.</summary>
    public static void ShowLevelLimit(PlayerFishRecordDef fish) => DialogManager.Bubbles.Create(
        AtPlayerLevel, FileManager.Instance.GetDataController<GoodsController>().Get(fish.FishId).StrName);

    public void OnSendToServer()
    {
        if (!_dirty)
            return;
        // The server gets the remaining count, not the number eaten: from 10 items, a hold that
        // feeds 4 sends 6.
        var left = Player.Instance.Get<PlayerGoodsRecord>().CountOf((int)itemId);
        FishSpawnSender.SendFishLevelUp(Player.Instance.NinId, FishRecordId, (int)itemId, left);
        _dirty = false;
    }

    static bool CanEatingExp(PlayerGoodsDef? goods) => goods is { CountValue: > 0 };

    protected override void OnCreate() => txtCount.Text = "0";

    protected override void OnStart()
    {
        buttonPressed.OnButtonDonw = EatExp;
        buttonPressed.OnButtonPress = EatExp;
        buttonPressed.OnButtonUp = OnSendToServer;
        _gameSetting = FileManager.Instance.Get<GameSettingObject>();
        _playerFishController = Player.Instance.GetController<PlayerFishController>();
        _goodsController = FileManager.Instance.GetDataController<GoodsController>();
        icon.Sprite = IconRepository.Instance.GetSprite((int)itemId);
        txtName.Text = _goodsController.Get((int)itemId).StrName;
    }
}
