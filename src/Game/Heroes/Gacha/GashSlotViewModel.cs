/*
 * Turns a pool's table row, its schedule and the player's draw records into the values and
 * callbacks that a slot shows. Update is the entry point: it stores the ids, loads the row and
 * then derives prices, sale flag, end time and drop rates from them. GashaId and row are the
 * shared state, so the methods that read row need UpdateInfo to have run. Both draw buttons end in
 * AskToTurn, which sends the draw only from the payment dialog's callback.
 */
using Game.UI.Dialogs;
using System.Globalization;
using Engine.Binding;
using Game.Data.Gasha;
using Game.Data.Queries.Buildings;
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Gasha;
using Game.Data.Queries.Species;
using Game.Events.Tracking;
using Game.Framework.Utilities;

namespace Game.Heroes.Gacha;

/// <summary>
/// One pool as its slot shows it: prices, sale badge, time left, drop rates and the goods list, and the two draw buttons,
/// which ask to confirm the price before the draw is sent. The values only reach the slot when they change.
/// </summary>
public sealed class GashSlotViewModel(
    string bannerFolder, GoodsController goods, FishDataController fish, BuildObjectController buildings,
    GashaScheduleController schedules, GashaService service) : ViewModel
{
    /// <summary>
    /// 2592000 is 30 * 86400, thirty days counted in seconds; the comparisons are strict, so a pool
    /// at exactly this value is not on sale.
    /// </summary>
    const int SaleSeconds = 2592000;
    const int PaymentDialog = 131;
    /// <summary>
    /// SingleDraw and TenDraws are record types used to look up the player's row, not numbers of
    /// draws; the ten draw's count is TenTimes.
    /// </summary>
    const int SingleDraw = 1;
    const int TenDraws = 2;
    const int TenTimes = 10;
    const int OtherRank = 4;

    /// <summary>
    /// Ranks count from 1, so rank 1 is read at index 0 and OtherRank, 4, at index 3.
    /// </summary>
    static readonly string[] RankNames = ["R", "Sr", "Ssr", "Other"];

    /// <summary>
    /// Null until UpdateInfo has run; prices, the goods list and the draws read it without a check.
    /// </summary>
    GashaDef? row;

    public int SlotId { get; set; }
    public int GashaId { get; private set; }
    public int Type { get; private set; }

    public Bindable<bool> Visible { get; } = new();
    public Bindable<string> SaleTime { get; } = new("");
    public Bindable<bool> VisibleSaleTime { get; } = new();
    public Bindable<bool> Sale { get; } = new();
    public Bindable<bool> MustAppear { get; } = new();
    /// <summary>
    /// Tells its listeners on every write, even of an equal value, unlike the other values here.
    /// </summary>
    public Bindable<bool> HasTenTurns { get; } = new(Notify.OnEveryWrite);
    public Bindable<string> OneTimePrice { get; } = new("");
    public Bindable<string> TenTimePrice { get; } = new("");
    public Bindable<int> Currency { get; } = new();

    /// <summary>Whether the pool can be drawn from; a pool without the player's rows cannot.</summary>
    public Bindable<bool> CanTurn { get; } = new(true);

    public Action<GashaItem.Item, int, int, int>? OnCreateSlot { get; set; }
    public Action<string>? OnAssetName { get; set; }
    public Action<int, float>? OnItemProbability { get; set; }
    public Action? OnDesc { get; set; }
    public Action? OnClickOnce { get; set; }
    public Action? OnClickTenTimes { get; set; }
    public Action<int>? onExpired { get; set; }

    /// <summary>
    /// Assigns the click callbacks instead of adding to them, so a handler set earlier is replaced.
    /// </summary>
    protected override void OnInitialize()
    {
        OnDesc = OnShowDescription;
        OnClickOnce = OnUpdateOnce;
        OnClickTenTimes = OnUpdateTenTimes;
    }

    /// <summary>
    /// The ids are stored first because UpdateInfo looks the row up by GashaId, and the one-draw
    /// price and the sale test then read that row. The ten-draw price and the currency come
    /// straight from the pool passed in.
    /// </summary>
    public void Update(GashaDef pool, int gashaId, int type)
    {
        (Type, GashaId) = (type, gashaId);
        SetTenTimesPrice(pool);
        UpdateInfo();
        UpdateOneTime();
        UpdateExpired();
        if (row!.RenamingTime() < SaleSeconds)
            SetSale(true);
        OnAssetName?.Invoke(bannerFolder);
        SetupProbability();
    }

    /// <summary>Fills the slot of a pool that the player holds no rows for, with its draw buttons switched off.</summary>
    public void UpdateUnavailable(GashaDef pool)
    {
        GashaId = pool.GashaId;
        CanTurn.Value = false;
        Update(pool, pool.GashaId, SingleDraw);
    }

    public void SetSaleTime(string text) => SaleTime.Value = text;

    public void SetSale(bool value) => Sale.Value = value;

    public void SetMustAppear(bool value) => MustAppear.Value = value;

    public void SetOneTimePrice(int price) => OneTimePrice.Value = price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A pool priced at 50 shows 500 here; the currency is the goods id that the price is paid in.
    /// </summary>
    public void SetTenTimesPrice(GashaDef pool)
    {
        TenTimePrice.Value = (pool.Price * TenTimes).ToString(CultureInfo.InvariantCulture);
        Currency.Value = pool.GoodsId;
    }

    public void UpdateOneTime() => SetOneTimePrice(row!.Price);

    public void Tick() => UpdateExpired();

    public void UpdateInfo() => row = FileManager.Instance.Get<GashaDefObject>().Get(GashaId);

    /// <summary>
    /// A pool missing from the schedule is hidden, and the method returns before asking for an end
    /// time. For a scheduled pool, an end of 0 leaves the time text as it is and only raises
    /// VisibleSaleTime.
    /// </summary>
    public void UpdateExpired()
    {
        if (!schedules.ContainsByGashaId(GashaId))
        {
            VisibleSaleTime.Value = true;
            Visible.Value = false;
            return;
        }

        var seconds = schedules.GetEndSeconds(GashaId);
        if (seconds != 0)
            SetSaleTime(TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(seconds));
        else
            VisibleSaleTime.Value = true;
    }

    public bool IsShowTimeDisplay(GashaDef pool) => pool.RenamingTime() < SaleSeconds;

    public void SetupProbability()
    {
        for (var rank = 1; rank <= OtherRank; rank++)
        {
            var percent = service.GetProbabilityPercent(GashaId, rank);
            Log.Info($"{RankNames[rank - 1]}: {percent}");
            OnItemProbability?.Invoke(rank, percent);
        }
    }

    /// <summary>Lists the pool's goods, the rarest fish first; goods that are not fish come last, in table order.</summary>
    public void OnShowDescription()
    {
        var description = row!.FindDescription();
        // The sort is stable, so items of equal rank keep their table order.
        foreach (var item in description.ItemArray.OrderByDescending(item => item.Rank))
        {
            item.Name = goods.Get(item.GoodsId).StrName;
            // Size depends on the kind of goods. A fish item with Cell set already counts cells;
            // otherwise 5 fish of 3 cells give 15. Decorations keep their count and turn RankId
            // into an index from 0 to 2, so 1 gives 0 and 5 gives 2. Other goods keep their count
            // with index 0.
            var (size, rank) = GoodsConverter.IsFish(item.GoodsId)
                ? (item.Cell ? item.Count : fish.GetByGoodsId(item.GoodsId).Cell * item.Count, 0)
                : GoodsConverter.IsDeco(item.GoodsId)
                    ? (item.Count, Math.Clamp(buildings.Get(item.GoodsId).RankId, 1, 3) - 1)
                    : (item.Count, 0);
            OnCreateSlot?.Invoke(item, size, rank, description.TotalProbability);
        }
    }

    public void OnUpdateOnce() => AskToTurn(SingleDraw, 1, GashaSender.SendTurnOnce);

    public void OnUpdateTenTimes() => AskToTurn(TenDraws, TenTimes, GashaSender.SendTurnTenTimes);

    public Game.User.Gasha.PlayerGashaRecordDef? FindGashaRecord(int type) =>
        Player.Instance.GetController<Game.User.Gasha.PlayerGashaController>().Find(GashaId, type);

    /// <summary>
    /// Does nothing when the pool is switched off or the player has no record of this type. The
    /// price asked is the single price times the draws, so 50 becomes 500 for ten.
    /// </summary>
    void AskToTurn(int type, int draws, Action<int, int> send)
    {
        if (!CanTurn.Value || FindGashaRecord(type) is not { } record)
            return;
        // The callback keeps this pool, so the draw that is reported matches the price that was
        // asked even if row is loaded again meanwhile.
        var pool = row!;
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialogStringReplace(
            PaymentDialog, pool.Price * draws, pool.GoodsId, [$"{draws}"], () =>
            {
                send(Player.Instance.NinId, record.Id);
                DialogManager.Dialogs.Hide();

                // A ten draw reports the single price, as a single draw does.
                OmbraAnalyticsProvider.Instance.GachaItem(pool.GashaId, pool.GoodsId, pool.Price);
            });
    }
}
