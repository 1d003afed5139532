/*
 * Remembers the id of the cell row on show, fills the labels from that row and its fish
 * definition, and runs the hatching. DoExchange checks in order that a row is picked, that there
 * is space for another fish and that there are enough cells, and asks for consent if the kind is
 * already owned. SendToServer then opens the payment dialog, whose callback sends the request.
 * OnStart fetches the settings and the fish controller, so it must run before DoExchange or
 * IsLimit.
 */
using Game.UI.Dialogs;
using Game.Data.Queries.Catalogue;
using Game.Data.Settings;
using Game.Data.Species;
using Game.Events.Tracking;
using Game.Framework.Repositories;
using Game.UI.Ranks;
using Game.User.Fish;

namespace Game.Fish.Spawn.Cell;

/// <summary>The cells of one kind, and the button that hatches a fish from them.</summary>
public sealed class FishSpawnCellInfo : Component
{
    const int NoCell = -1;
    const int AlreadyOwnedDialog = 168;
    const int PaymentDialog = 13;

    static readonly TextId BoxFull = new(21);
    static readonly TextId TooFewCells = new(4);

    GameSettingObject _gameSettingObject = null!;
    PlayerFishController _fishController = null!;

    public required Label txtName { get; init; }
    public required Label txtCellCount { get; init; }
    public required Label txtExchange { get; init; }
    public required Button fishExchange { get; init; }
    public required GoodsCellComponent cellComponent { get; init; }

    public int _fishEntityId { get; private set; } = NoCell;

    public static FishSpawnCellInfo Build()
    {
        var name = Ui.Label("", TextStyle.Heading).Named("Name");
        var count = Ui.Label("", TextStyle.Strong).Named("CellCount");
        var cost = Ui.Label("", TextStyle.Outlined).Named("Cost");
        var badge = GoodsCellComponent.BuildBadge();
        var hatch = Ui.Button(Ui.Row(Ui.Label(new TextId(3809), TextStyle.Outlined), Ui.Icon("ui/coin", 28), cost).Gap(6), Tone.Confirm)
            .Named("Exchange");
        var header = Ui.Row(badge.Node.Unsized().Size(46, 24), name).Gap(Theme.Gap).Centered();
        var cells = Ui.Row(Ui.Icon("ui/cells", 30), count).Gap(6).On(Theme.Well).Pad(14, 6);
        return Ui.Column(header, cells, hatch).Gap(Theme.Gap).Named("CellInfo").Add(new FishSpawnCellInfo
        {
            txtName = name,
            txtCellCount = count,
            txtExchange = cost,
            fishExchange = hatch,
            cellComponent = badge,
        });
    }

    public void UpdateInfo(int id)
    {
        // Stored even when no row has this id; the labels then keep what they showed before.
        _fishEntityId = id;
        if (PlayerFishCellController.GetById(id) is not { } row)
            return;
        var fish = FishManager.Instance.GetFishDef(row.FishId);
        txtName.Text = NameOf(row.FishId);
        // A row with 12 cells of a fish that needs 50 reads "12/50".
        SetCellCount(row.FishCount, fish.Cell);
        txtExchange.Text = $"{fish.CostValue}";
        // The badge takes the rank less one, so RankId 1 is passed as 0.
        cellComponent.SetRank(fish.RankId - 1);
    }

    public void SetCellCount(int min, int max) => txtCellCount.Text = $"{min}/{max}";

    /// <summary>
    /// Empties the labels and keeps the id, whereas Purge forgets the id and keeps the labels; a
    /// full reset takes both.
    /// </summary>
    public void Clear() => txtName.Text = txtCellCount.Text = txtExchange.Text = "";

    public void Purge() => _fishEntityId = NoCell;

    /// <summary>
    /// Null when no row has the stored id, as after Purge.
    /// </summary>
    public PlayerFishCellRecordDef? GetCellRecord() => PlayerFishCellController.GetById(_fishEntityId);

    /// <summary>
    /// Reaching the capacity already counts as full: with a capacity of 50, 49 fish give false and
    /// 50 give true.
    /// </summary>
    public bool IsLimit() => Player.Instance.Get<PlayerFishRecord>().Dict.Count >= _gameSettingObject.Get().SpawnerCapacity;

    public void DoExchange()
    {
        if (_fishEntityId <= 0 || GetCellRecord() is not { } row)
            return;
        // Tested before the cells, so a player who lacks both space and cells is told only about
        // the space.
        if (IsLimit())
        {
            DialogManager.Bubbles.Create(BoxFull);
            return;
        }

        var name = NameOf(row.FishId);
        if (!row.IsEnough())
        {
            DialogManager.Bubbles.Create(row.FishId, TooFewCells, name);
            return;
        }

        // Owning the kind does not forbid another; it just adds a question, and both branches end
        // in SendToServer.
        if (_fishController.ContainsByGoodsId(row.FishId))
            DialogManager.Dialogs.ShowType14(AlreadyOwnedDialog, [name], IconRepository.GetAdultPath(row.FishId),
                () => SendToServer(row), DialogManager.Dialogs.Hide);
        else
            SendToServer(row);
    }

    void SendToServer(PlayerFishCellRecordDef row)
    {
        // Closes the question about the owned kind before the payment dialog opens; on the direct
        // path that question was never shown.
        DialogManager.Dialogs.Hide();
        var fish = FishManager.Instance.GetFishDef(row.FishId);
        // Sending is left to the callback, so nothing reaches the server unless the cashier calls
        // it. The row is captured, so a change of pick while the dialog is open does not change
        // what is hatched.
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(PaymentDialog, fish.CostValue, GoodsConverter.GOLD, NameOf(row.FishId), () =>
        {
            FishSpawnSender.SendFishExchange(Player.Instance.NinId, row.Id);
            DialogManager.Dialogs.Hide();
            OmbraAnalyticsProvider.Instance.FishSpawnExchangeFish(row.FishId, fish.RankId);
        });
    }

    protected override void OnStart()
    {
        _gameSettingObject = FileManager.Instance.Get<GameSettingObject>();
        _fishController = Player.Instance.GetController<PlayerFishController>();
        fishExchange.Clicked += DoExchange;
    }

    static string NameOf(int goodsId) => FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
}
