/*
 * Fills the super star window with an animated figure and a description for each hero of the
 * current group, and keeps its closing time up to date. The constructor hides the window and
 * starts the tick on the view; Init fills the placeholders; DoShow only makes the window visible.
 * The heroes come from the group id that the schedule gives for this exchange.
 */
using Engine.Figures;
using Game.Data.Queries.Exchange;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;

namespace Game.Trade.Exchange;

/// <summary>Shows the heroes who are the exchange's super stars now, and counts down to their change.</summary>
public sealed class TradingExchangeSuperStarController
{
    const string Idle = "Idle";

    readonly int exchangeId;
    readonly FileManager files;
    readonly FishDataController fishData;
    readonly TradingExchangeSuperStarView view;
    readonly TradingExchangeScheduleController schedule;
    readonly TradingExchangeHeroScheduleController heroes;
    readonly IconRepository icons;

    public TradingExchangeSuperStarController(
        int exchangeId, FileManager files, FishDataController fishData, TradingExchangeSuperStarView view,
        TradingExchangeScheduleController schedule, TradingExchangeHeroScheduleController heroes, IconRepository icons)
    {
        (this.exchangeId, this.files, this.fishData, this.view) = (exchangeId, files, fishData, view);
        (this.schedule, this.heroes, this.icons) = (schedule, heroes, icons);
        view.onClose = view.DoHide;
        view.DoHide();
        // The tick starts with the window still hidden, so the time is kept current whether or not
        // it is open.
        view.StartRoutine(ETick());
    }

    /// <summary>
    /// Leaves the placeholders untouched while the exchange is closed. It adds figures without
    /// removing earlier ones, so a second call would stack them in the mounts.
    /// </summary>
    public void Init()
    {
        if (!schedule.IsActive(exchangeId))
            return;
        var rows = heroes.GetByGroupId(schedule.FindSuperStarGroupId(exchangeId));
        // Stops at the shorter of the two lists: five heroes with three placeholders show the
        // first three.
        for (var i = 0; i < rows.Count && i < view.placeholders.Count; i++)
        {
            var figure = icons.CloneSkeletonUI(rows[i].GoodsId, instance: true);
            figure.SetParent(view.placeholders[i].mount);
            (figure.LocalPosition, figure.Scale) = (Vector3.Zero, Vector2.One);
            figure.Find<Figure>()?.Play(Idle, loop: true);
            var rank = fishData.GetByGoodsId(rows[i].GoodsId).RankId;
            // Rank 1 takes descR, rank 2 descSr, and every other rank descSsr.
            var text = files.GetTextFromTextObject(rank == 1 ? view.descR : rank == 2 ? view.descSr : view.descSsr);
            view.placeholders[i].txtDesc.Text = BBCodeConverter.ConvertText(text);
        }
    }

    public void DoShow() => view.DoShow();

    IEnumerator<Wait> ETick()
    {
        while (true)
        {
            // The cast drops the fraction: 59.8 seconds become 59.
            var seconds = (int)schedule.GetEndSeconds(exchangeId);
            view.SetExpiredTime(BBCodeConverter.ReplaceText(new TextId(5289), TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(seconds)));
            yield return Wait.Seconds(1);
        }
    }
}
