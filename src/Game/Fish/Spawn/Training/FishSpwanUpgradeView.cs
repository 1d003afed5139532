/*
 * Shows what the advance of a fish takes and leads a press of the button to the server request.
 * Refresh draws the page and notes the fish in FishRecordId, which OnUpgrade reads. The press
 * passes CanUpgrade, then the status controller's Execute, whose OnSuccess opens the dialog; only
 * confirming that sends the advance. Held and Materials serve both the display and the check, so
 * the two count alike.
 */
using Game.UI.Dialogs;
using Game.Data.Queries.Catalogue;
using Game.Data.Species;
using Game.Events.Tracking;
using Game.Net.Session;
using Game.UI.Texts;
using Game.User.Fish;

namespace Game.Fish.Spawn.Training;

/// <summary>The advance of a fish into its second form: the materials, the coins and the button.</summary>
public sealed class FishSpwanUpgradeView : Component
{
    const int AdvanceDialog = 105;
    const int NotEnoughCoinsDialog = 2;

    static readonly TextId AlreadyAdvanced = new(280);
    static readonly TextId LevelTooLow = new(278);
    static readonly TextId MaterialsMissing = new(279);
    static readonly TextId CoinsName = new(2);

    PlayerFishCellController _playerFishCellController = null!;

    public required FishSpwanUpgradeSlot[] slots { get; init; }
    public required Label cost { get; init; }
    public required Button btnUpgrade { get; init; }
    public required UICustomText txtMinRank { get; init; }
    public required UICustomText txtLimiLevel { get; init; }

    /// <summary>
    /// The record that a press of the button acts on. FishSpwanProfile also sets it directly,
    /// without a Refresh.
    /// </summary>
    public int FishRecordId { get; set; }

    public static FishSpwanUpgradeView Build()
    {
        FishSpwanUpgradeSlot[] slots = [FishSpwanUpgradeSlot.Build(), FishSpwanUpgradeSlot.Build(), FishSpwanUpgradeSlot.Build()];
        var price = Ui.Label("", TextStyle.Strong).Named("Cost");
        var button = Ui.Button(new TextId(3812), Tone.Confirm).Named("Advance");
        var minRank = UICustomText.Build(new(3821), TextStyle.Caption);
        var limit = UICustomText.Build(new(3820), TextStyle.Caption);
        var page = Ui.Column(
            Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.WideGap).Centered(),
            Ui.Row(limit.Node, minRank.Node).Gap(Theme.WideGap).Centered(),
            Ui.Row(Ui.Spacer(), Ui.Icon("ui/coin", 30), price, button).Gap(Theme.Gap)).Gap(Theme.Gap);
        return page.Named("Upgrade").Add(new FishSpwanUpgradeView
        {
            slots = slots,
            cost = price,
            btnUpgrade = button,
            txtMinRank = minRank,
            txtLimiLevel = limit,
        });
    }

    public void DetectMinRank()
    {
        var least = GameCore.Instance.FishEvolutionMinRank;
        // A minimum rank below 1 means that there is none to show, and the label is hidden.
        txtMinRank.Node.Active = least >= 1;
        if (least >= 1)
            txtMinRank.Text([$"{least}"]);
    }

    public void Refresh(int goodsId, int fishRecordId)
    {
        // Set before the lookup, so that the button follows the fish even if its kind has no
        // advance; IsEnoughMaterial then refuses it by the same lookup.
        FishRecordId = fishRecordId;
        if (!FishManager.Instance.GetAdvanceObjectDict().TryGetValue(goodsId, out var advance))
            return;
        txtLimiLevel.Text([$"{FishManager.Instance.GetFishDef(goodsId).LimitLevel}"]);
        cost.Text = $"{advance.CostValue}";
        var materials = Materials(advance);
        // Stops at the shorter of the two arrays; Build and Materials both give three, and
        // material 1 goes into slot 0.
        for (var index = 0; index < slots.Length && index < materials.Length; index++)
        {
            var (material, needed) = materials[index];
            slots[index].DoUpdate(material, NameOf(material), Held(material), needed);
        }
    }

    public void OnUpgrade()
    {
        var record = PlayerFishRecord.GetById(FishRecordId);
        if (!CanUpgrade(record))
            return;

        var status = Player.Instance.GetController<PlayerFishStatusController>();
        // Confirm listens only while Execute runs. The finally block removes it even after an
        // exception; left in place, it would add one more dialog at each later success.
        status.OnSuccess += Confirm;
        try
        {
            status.Execute(Goods(record.FishId), record.GetFishDef(), record, isEvolution: false);
        }
        finally
        {
            status.OnSuccess -= Confirm;
        }

        // Works on the record captured at the press, so the dialog, the request and the tracking
        // name the same fish even if FishRecordId has changed by then.
        void Confirm()
        {
            var dialogs = DialogManager.Dialogs;
            dialogs.Show(AdvanceDialog, [NameOf(record.FishId)], () =>
            {
                FishSpawnSender.SendFishAdvance(Player.Instance.NinId, record.Id);
                dialogs.Hide();
                OmbraAnalyticsProvider.Instance.FishSpawnAdvanceFish(record.Id, record.FishId);
            }, dialogs.Hide);
        }
    }

    /// <summary>
    /// Tests form, level, coins and materials in that order and stops at the first failure, so the
    /// player gets one message at a time. The level limit is inclusive: with a limit of 30, level
    /// 29 is refused and level 30 passes.
    /// </summary>
    public bool CanUpgrade(PlayerFishRecordDef record)
    {
        if (GoodsConverter.IsAdvance(record.FishId))
        {
            DialogManager.Bubbles.Create(AlreadyAdvanced, NameOf(record.FishId));
            return false;
        }

        var limit = record.GetFishDef().LimitLevel;
        if (record.Level < limit)
        {
            Log.Info("The level is too low to advance.");
            DialogManager.Bubbles.Create(LevelTooLow, [$"{limit}"]);
            return false;
        }

        return IsEnoughMaterial(record.FishId);
    }

    public bool IsEnoughMaterial(int goodsId)
    {
        // A kind without an advance is refused with no message.
        if (!FishManager.Instance.GetAdvanceObjectDict().TryGetValue(goodsId, out var advance))
            return false;
        // Coins come before materials, so a player short of both sees the coin dialog only.
        if (!Player.Instance.GetPlayerBank().TryPayment(GoodsConverter.GOLD, advance.CostValue))
        {
            DialogManager.Dialogs.Show(NotEnoughCoinsDialog, GoodsConverter.GOLD, [CoinsName], DialogManager.Dialogs.Hide);
            return false;
        }
        // Each material must be held in full: with 5 needed, 5 pass and 4 fail, whatever the other
        // two hold.
        if (Materials(advance).Any(material => Held(material.GoodsId) < material.Count))
        {
            DialogManager.Bubbles.Create(MaterialsMissing);
            return false;
        }
        return true;
    }

    protected override void OnCreate()
    {
        btnUpgrade.Clicked += OnUpgrade;
        // Held needs this controller for materials that are fish, so it has to be set before the
        // first Refresh or check of such a kind.
        _playerFishCellController = Player.Instance.GetController<PlayerFishCellController>();
    }

    protected override void OnStart() => DetectMinRank();

    /// <summary>
    /// Gathers the numbered fields into pairs, in slot order, so that Refresh and IsEnoughMaterial
    /// can walk the same list.
    /// </summary>
    static (int GoodsId, int Count)[] Materials(FishAdvanceDef advance) =>
        [(advance.MaterialGoods1, advance.MaterialCount1), (advance.MaterialGoods2, advance.MaterialCount2),
            (advance.MaterialGoods3, advance.MaterialCount3)];

    /// <summary>
    /// Picks the store by the kind of goods: currency from the wallet, fish as cells, all else from
    /// the inventory. A fish without a cell record counts as 0 held.
    /// </summary>
    int Held(int goodsId)
    {
        if (GoodsConverter.IsCurrency(goodsId))
            return Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(goodsId);
        if (GoodsConverter.IsFish(goodsId))
            return _playerFishCellController.Find(goodsId)?.FishCount ?? 0;
        return Player.Instance.Get<User.Inventory.PlayerGoodsRecord>().CountOf(goodsId);
    }

    static Data.Catalogue.GoodsDef Goods(int goodsId) =>
        FileManager.Instance.Get<Data.Catalogue.GoodsDefObject>().GetByGoodsId(goodsId);

    static string NameOf(int goodsId) => FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
}
