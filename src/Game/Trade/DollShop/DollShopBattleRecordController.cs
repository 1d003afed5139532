/*
 * Shows the record of one aquarium's show and sends the request that collects it. Fill redraws the
 * whole panel from the model: first the fish left in the cells, then one line for each attempt,
 * then the count of losses. The OK button asks ResetAquarium which aquarium to collect, sends the
 * request and hides the panel.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.UI.Slots;

namespace Game.Trade.DollShop;

/// <summary>Fills the record panel for one aquarium's shop, and collects its result.</summary>
public sealed class DollShopBattleRecordController : Component
{
    const string WinnerPicture = "Winner";

    static readonly TextId Defended = new(502);
    static readonly TextId LostFish = new(501);

    public required DollShopBattleRecordView view { get; init; }
    public required SceneObjectsRepository templates { get; init; }

    /// <summary>The aquarium that the OK button collects.</summary>
    public Func<int>? ResetAquarium { get; set; }

    protected override void OnStart() => view.btnOk.Clicked += OnOk;

    public void Fill(int aquariumGoodsId, PlayerDollShopModel model)
    {
        var (fishTable, goods, icons) = (FileManager.Instance.GetDataController<FishDataController>(),
            FileManager.Instance.GetDataController<GoodsController>(), IconRepository.Instance);
        // The shop must have a cell for each cell of the view, because both are read by the same
        // index.
        var shopCells = model.PlayerDollShopGoods.Get(aquariumGoodsId);
        foreach (var (cell, index) in view.cells.Select((cell, index) => (cell, index)))
            Show(cell, shopCells.Cells[index].GoodsId, shopCells.GetSumById(index), fishTable, icons);

        view.list.DestroyChildren();
        // Counts only the attempts that took a fish: two defended and one lost give lines of 1, 1
        // and -1, and a total of 1.
        var lost = 0;
        foreach (var battle in model.PlayerDollShopBattle.FindByAquariumId(aquariumGoodsId))
        {
            var line = templates.Clone(DollShopBattleRecordView.SlotTemplate).Get<DollShopBattleRecordView.BattleRecordSlot>();
            line.Node.SetParent(view.list);
            line.nickname.Text = battle.NickName;
            if (battle.Result == PlayerDollShopBattleDef.EResult.Win)
            {
                line.icon.Sprite = Sprite.Load(WinnerPicture);
                (line.message.Text, line.score.Text, line.score.Color) = (Defended, "1", Theme.Confirm);
                continue;
            }

            line.icon.Sprite = icons.GetSprite(battle.GoodsId);
            line.message.Text = BBCodeConverter.ReplaceText(LostFish, goods.Get(battle.GoodsId).StrName);
            (line.score.Text, line.score.Color) = ("-1", Theme.Warn);
            lost++;
        }

        view.txtLost.Text = $"{lost}";
        // Lines destroyed above can still be among the children, so only those not doomed decide
        // whether the note shows.
        view.emptyNote.Active = view.list.Children.Count(child => !child.IsDoomed) == 0;
    }

    static void Show(FishCellDragSlot cell, int goodsId, int left, FishDataController fishTable, IconRepository icons)
    {
        cell.Clear();
        cell.SetCount(left);
        cell.SetRank(0);
        cell.txtCount.Node.Active = goodsId > 0;
        cell.UpdateStatus();
        if (goodsId <= 0)
            return;
        // The converted id serves only for the picture; the cell's own id and its rank keep the
        // original one.
        var plain = GoodsConverter.ConvertAdvanceGoodsFishGoodsId(goodsId);
        cell.SetImage(icons.GetSprite(IconRepository.GetAdultPath(plain)));
        cell.GoodsId = goodsId;
        cell.SetRank(fishTable.GetByGoodsId(goodsId).RankId);
        cell.UpdateStatus();
    }

    void OnOk()
    {
        // The id is asked for at the click, not when the button is wired. Without a provider, 0 is
        // sent.
        DollShopSender.Reset(Player.Instance.NinId, ResetAquarium?.Invoke() ?? 0);
        view.Node.Active = false;
    }
}
