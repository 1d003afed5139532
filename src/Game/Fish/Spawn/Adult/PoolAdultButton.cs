/*
 * Follows the view's selection: OnPick stores the record id and shows either the add or the
 * take-out button. Each action then runs its checks in turn, ending in a dialog or bubble when one
 * fails, and a request goes out through FishSpawnSender only from the confirm callback of its
 * dialog. The fish records are read here but not written. Separately, adultInfo.onUpdate keeps the
 * capacity label in step with the fish on show.
 */
using Game.UI.Dialogs;
using Common.Formulas;
using Game.Data.Catalogue;
using Game.Data.Queries.Catalogue;
using Game.Data.Settings;
using Game.Data.Species;
using Game.Events.Tracking;
using Game.Framework.Repositories;
using Game.Tasks.Access;
using Game.UI.Dialogs.Layouts;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Fish.Spawn.Adult;

/// <summary>The buttons under the fish on show: into its aquarium or out of it, sell, and train.</summary>
public sealed class PoolAdultButton : Component
{
    const int NoFish = -1;
    const int FullBoxDialog = 82;
    const int NoAquariumDialog = 44;
    const int PutInDialog = 9;
    const int TopLevelDialog = 6;
    const int EnlargeDialog = 99;
    const int SellDialog = 10;
    const int TakeOutDialog = 148;

    static readonly TextId AlreadyInAquarium = new(276);
    static readonly TextId NotEnough = new(4);

    PlayerFishController fishController = null!;

    public required FishSpawnAdultInfo adultInfo { get; init; }
    public required Label txtPlaceHolder { get; init; }
    public required Button btnAddRoom { get; init; }
    public required Button dropOutFromRoom { get; init; }
    public required Button btnTraining { get; init; }
    public required FishSpawnAdultScrollContainer spawnAdultScrollContainer { get; init; }
    public required FishSpawnAdultView fishSpawnAdultView { get; init; }
    public required AccessController sellingController { get; init; }

    /// <summary>
    /// Written only by OnPick; -1 means that nothing is picked.
    /// </summary>
    public int selectFishId { get; private set; } = NoFish;

    static DialogHandler Dialogs => DialogManager.Dialogs;

    /// <summary>
    /// The two buttons are switched as a pair, so exactly one of them is active after this call.
    /// </summary>
    public void SwitchButtonStatus(bool showDropout)
    {
        dropOutFromRoom.Node.Active = showDropout;
        btnAddRoom.Node.Active = !showDropout;
    }

    /// <summary>
    /// Assigned rather than added, so it replaces any handler the view held, and a later assignment
    /// elsewhere would cut these buttons off from the selection.
    /// </summary>
    protected override void OnCreate() => fishSpawnAdultView.onUpdate = OnPick;

    protected override void OnStart()
    {
        fishController = Player.Instance.GetController<PlayerFishController>();
        btnAddRoom.Clicked += () => WhenPicked(PutIn);
        dropOutFromRoom.Clicked += () => WhenPicked(TakeOut);
        sellingController.callback = Sell;
        adultInfo.onUpdate += ShowSpace;
    }

    /// <summary>
    /// Guards both room buttons, which can stay visible when no fish is picked; an id of 0 or -1
    /// makes the click do nothing.
    /// </summary>
    void WhenPicked(Action step)
    {
        if (selectFishId >= 1)
            step();
    }

    void OnPick(int id, int kind, int value)
    {
        if (id < 0)
        {
            selectFishId = NoFish;
            return;
        }

        // The room is read from the record, not from the value that the view passes along.
        SwitchButtonStatus(PlayerFishRecord.GetById(id).InRoom());
        selectFishId = id;
    }

    /// <summary>
    /// Runs after UpdateInfo has stored the id, so GetFishRecord returns the fish just shown.
    /// </summary>
    void ShowSpace()
    {
        if (!adultInfo.IsEmptyFish())
            txtPlaceHolder.Text = $"{adultInfo.GetFishRecord().GetFishDef().Capacity}";
    }

    void PutIn()
    {
        // Comes before the checks on the fish itself, so a full box is reported whatever is
        // picked.
        if (Player.Instance.Get<PlayerFishRecord>().IsFishFull())
        {
            Dialogs.Show(FullBoxDialog, Dialogs.Hide);
            return;
        }
        if (spawnAdultScrollContainer.IsEmptyFish())
            return;

        var record = PlayerFishRecord.GetById(selectFishId);
        // The button was chosen at the last pick, so the record is asked again: the fish may have
        // entered a room since then.
        if (record.InRoom())
            DialogManager.Bubbles.Create(AlreadyInAquarium, NameOf(record.FishId), FishManager.Instance.GetFishBoxNameByFishId(record.FishId));
        else
            IntoAquarium();
    }

    void IntoAquarium()
    {
        if (adultInfo.fishEntityId <= 0)
            return;
        var record = adultInfo.GetFishRecord();
        var fish = record.GetFishDef();
        // FishRoomId is the goods id of the aquarium that the fish's kind belongs to; the player
        // must own a building of that kind.
        var aquarium = Player.Instance.GetController<PlayerBuildingController>().FindAquariumByGoodsId(fish.FishRoomId);
        if (aquarium is null)
        {
            Dialogs.Show(NoAquariumDialog, [NameOf(fish.FishRoomId)], Dialogs.Hide);
            return;
        }
        // Too little space leads to the offer to enlarge. That path does not come back here, so
        // the player has to press the add button again afterwards.
        if (!PlayerFishRecord.IsCapacityEnough(fish.FishRoomId, fish.Capacity))
        {
            Enlarge(fish.FishRoomId);
            return;
        }

        Dialogs.ShowType7(PutInDialog, [NameOf(fish.FishRoomId)], IconRepository.GetAdultPath(record.FishId), () =>
        {
            // Uses the captured record, so the confirmed fish is the one pictured in the dialog
            // even if the pick has moved on.
            FishSpawnSender.SendAddInFishBox(Player.Instance.NinId, record.Id);
            Dialogs.Hide();
        }, Dialogs.Hide);
    }

    void Enlarge(int aquariumGoodsId)
    {
        var player = Player.Instance;
        var aquarium = player.GetController<PlayerBuildingController>().FindAquariumByGoodsId(aquariumGoodsId);
        if (aquarium is null || player.Get<PlayerRoomRecord>().GetByBuildingId(aquarium.Id) is not { } room)
            return;
        // With a limit of 10, a room at level 9 can still grow, while one at level 10 gets the top
        // level dialog.
        if (FileManager.Instance.Get<GameSettingObject>().Get().AquariumCapacityLevel <= room.Level)
        {
            Dialogs.Show(TopLevelDialog, Dialogs.Hide);
            return;
        }

        var levels = FileManager.Instance.Get<FishBoxLevelDefObject>();
        // A room at level 3 compares the entries for 3 and 4; the cost, coin and materials come
        // from level 4, the one being bought.
        var (now, next) = (levels.GetClamped(aquariumGoodsId, room.Level), levels.GetClamped(aquariumGoodsId, room.Level + 1));
        var materials = levels.GetList(aquariumGoodsId, room.Level + 1);
        // Material needs the full count of every item: with 5 and 3 required and 5 and 2 in the
        // bank, the kind is Money. An empty list passes the test and gives Material.
        var kind = materials.All(item => player.GetPlayerBank().FindByGoodsId(item.GoodsId) >= item.GoodsCount)
            ? DialogType8.EType.Material
            : DialogType8.EType.Money;
        Dialogs.ShowType8(EnlargeDialog, next.CostValue, NameOf(aquariumGoodsId), materials, now.Capacity, next.Capacity, kind, () =>
        {
            // Payment is tried only on confirming and only for Money. If it fails, the bubble
            // names the missing coin and no request is sent.
            if (kind == DialogType8.EType.Money && !player.GetPlayerBank().TryPayment(next.CoinId, next.CostValue))
            {
                DialogManager.Bubbles.Create(NotEnough, NameOf(next.CoinId));
                Dialogs.Hide();
                return;
            }

            // The kind travels as its number, so renumbering DialogType8.EType would change what
            // is sent.
            FishSpawnSender.SendIncreaseCapacity(player.NinId, room.Id, (int)kind);
            Dialogs.Hide();
            OmbraAnalyticsProvider.Instance.FishSpawnIncreaseSize(aquarium.GoodsId);
        }, Dialogs.Hide);
    }

    void Sell()
    {
        if (!fishController.CanSell() || selectFishId < 1)
            return;
        var record = PlayerFishRecord.GetById(selectFishId);
        var status = Player.Instance.GetController<PlayerFishStatusController>();
        // Confirm listens only while Execute runs. Left attached, it would answer later checks too
        // and open one more dialog for each earlier click; the finally block removes it even when
        // Execute throws.
        status.OnSuccess += Confirm;
        try
        {
            status.Execute(Goods(record.FishId), record.GetFishDef(), record, isEvolution: false);
        }
        finally
        {
            status.OnSuccess -= Confirm;
        }

        void Confirm()
        {
            var fish = record.GetFishDef();
            // The price is for the dialog only; the request carries just the player's id and the
            // fish's id.
            var price = FishFormulas.Price(fish.CostValue, record.Exp, fish.RankId);
            Dialogs.Show(SellDialog, [NameOf(record.FishId), $"{price}"], () =>
            {
                FishSpawnSender.SendSellingFish(Player.Instance.NinId, selectFishId);
                Dialogs.Hide();
            }, Dialogs.Hide);
        }
    }

    void TakeOut()
    {
        // Captured before the dialog opens, so confirming takes out the fish named there, whatever
        // is picked by then.
        var record = PlayerFishRecord.GetById(selectFishId);
        Dialogs.Show(TakeOutDialog, [NameOf(record.FishId)], () =>
        {
            FishSpawnSender.SendDropoutFromRoom(record.NinId, record.Id);
            Dialogs.Hide();
        }, Dialogs.Hide);
    }

    static GoodsDef Goods(int goodsId) => FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId);

    /// <summary>
    /// Fish, aquariums and coins share one range of goods ids, so this lookup names them all.
    /// </summary>
    static string NameOf(int goodsId) => FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
}
