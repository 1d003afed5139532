/*
 * Keeps the chosen material, the chosen count and its upper limit, and redraws the board whenever
 * one changes. Pick starts a choice, the buttons and the slider alter the count, and OnDelivery
 * sends it. Nothing is deducted or added here: the reply updates the player's records, and Refresh
 * then works out a new limit from them.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Exchange;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Exchange;
using Game.User.Inventory;
using Game.User.Town;

namespace Game.Trade.Exchange;

/// <summary>
/// Chooses how many units of a material to load: no more than the player holds, nor than the ship still needs to be
/// full, and previews the points with the recommended factor, the super star's and the decorations' bonus.
/// </summary>
public sealed class TradingExchangeLoadingBoardController(
    int exchangeId, int scoreUpLimitMessageId, TradingExchangeMatController materials, TradingExchangeScheduleController schedule,
    TradingExchangeController exchanges, TradingExchangeMatPointsController points, TradingExchangeBonusService bonus,
    TradingExchangeLoadingBoard view, PlayerTradingExchangeController ships, PlayerGoodsRecord goods, PlayerDecoBonusService deco,
    GoodsController goodsData, IconRepository icons)
{
    /// <summary>
    /// Stays 0 until the first Pick, which UpdateData takes as nothing chosen.
    /// </summary>
    int currentGoodsId;
    int count;
    /// <summary>
    /// The most units that can be loaded now, set by UpdateContent and 0 when the ship is full or
    /// the material gives no points.
    /// </summary>
    int max;

    public void Init()
    {
        Draw();
        view.SetProgress(0);
        view.onDelivery = OnDelivery;
        view.onUpdate = OnUpdate;
        view.onSliderUpdate = OnSliderUpdate;
        view.onClose = DoHide;
        view.onDeliveryMax = OnDeliveryMax;
        // The board starts hidden and appears with Pick.
        DoHide();
    }

    public void Pick(int goodsId)
    {
        // A material worth less than one point is refused before anything changes, so the earlier
        // choice stays and UpdateContent gets no zero to divide by.
        if (!points.ContainsByGoodsId(goodsId) || points.GetPointByGoodsId(goodsId) < 1)
        {
            Log.Error($"The material {goodsId} has no points; check its row of the material points.");
            return;
        }

        (currentGoodsId, count) = (goodsId, 0);
        DoShow();
        UpdateData();
        view.SetIcon(icons.GetSprite(goodsId));
        view.SetName(goodsData.Get(goodsId).StrName);
        view.SetMax(0, max);
        // UpdateData leaves the count at the limit, so it is set back to a single unit here. With
        // a limit of 0 it is already 0.
        if (max >= 1)
            count = 1;
        view.SetProgress(count);
        Draw();
    }

    public void Refresh()
    {
        count = 0;
        UpdateData();
        Draw();
        view.SetProgress(0);
    }

    public void UpdateData()
    {
        if (currentGoodsId == 0)
            return;
        UpdateContent();
        UpdateDefaultCount();
        view.SetMax(0, max);
    }

    /// <summary>The units that fill the ship, or all that the player holds when they are fewer.</summary>
    public void UpdateContent()
    {
        // With a maximum of 1000, a score of 940 and 25 points a unit, 60 points are missing; 60 /
        // 25 is 2.4, rounded up to 3 units. A player who holds only 2 is limited to 2.
        var room = exchanges.GetByExchangeId(exchangeId).MaxValue - Score;
        if (room >= 1 && Point > 0)
        {
            var needed = (int)MathF.Ceiling(room / (float)Point);
            max = count = Math.Min(Owned, needed);
        }
        else
            (count, max) = (0, 0);
    }

    public void UpdateDefaultCount()
    {
        if (max > 0 && count == 0)
            count = 1;
    }

    public void Draw()
    {
        var point = Point;
        var factor = materials.GetRecommendFactorByGoodsId(currentGoodsId);
        // Both steps cut off the fraction. Three units of 25 points at a factor of 1.5 make 112.5,
        // so 112 base points; with bonuses of 0.2 in all, 22.4 becomes 22 extra.
        var basePoints = (int)(factor * (count * (float)point));
        var extra = (int)((bonus.GetBonus(exchangeId) + deco.FindExchangeDealPointPercentage()) * basePoints);
        // The total shown is the ship's score with this load included, and can pass the maximum
        // because the last unit is rounded up.
        view.SetValue($"{Score + basePoints + extra}/{exchanges.GetByExchangeId(exchangeId).MaxValue}");
        Log.Info($"Points of this load: {basePoints + extra}");
        view.SetAdd(basePoints, extra);
        view.UpdateDisplay(count);
    }

    public void OnUpdate(int delta)
    {
        // Steps beyond either end are held at 0 or the limit, and the slider is then moved to
        // match.
        count = Math.Clamp(count + delta, 0, max);
        view.SetProgress(count);
        Draw();
    }

    /// <summary>
    /// The slider already stands at this value, so only the texts are redrawn.
    /// </summary>
    public void OnSliderUpdate(int value)
    {
        count = value;
        Draw();
    }

    public void OnDeliveryMax()
    {
        // Works the limit out again from the current records and sets the count to it. The load is
        // not sent until OnDelivery.
        UpdateContent();
        Draw();
        view.SetProgress(count);
    }

    public void OnDelivery()
    {
        // A count of 0 sends nothing, which covers a full ship and a material the player has none
        // of.
        if (count < 1)
            return;
        if (count <= max)
            TradingExchangeSender.Loading(Player.Instance.NinId, exchangeId, currentGoodsId, count, schedule.FindSuperStarGroupId(exchangeId));
        else
            Log.Info($"Above the limit of this load: {count}/{max}");
    }

    public void DoShow() => view.Node.LocalPosition = Vector3.Zero;

    public void DoHide() => view.Node.LocalPosition = Constants.HidePosition;

    public void ShowUpLimitMessage() => DialogManager.Bubbles.Create(scoreUpLimitMessageId);

    int Point => points.ContainsByGoodsId(currentGoodsId) ? points.GetPointByGoodsId(currentGoodsId) : 0;

    int Score => ships.ContainsByExchangeId(exchangeId) ? ships.Get(exchangeId).Score : 0;

    int Owned => goods.Dict.GetValueOrDefault(currentGoodsId)?.CountValue ?? 0;
}
