/*
 * Fills the reward window once and then switches between its two bodies. The constructor binds the
 * view's callbacks and runs Init, which clones a slot for each rank band and each material,
 * selects the default body and hides the window. From then on DoShow and DoHide only move the
 * window, and OnSelected decides which body is seen.
 */
using Game.Data.Queries.Exchange;
using Game.Framework.Repositories;

namespace Game.Trade.Exchange;

/// <summary>The reward window: the leaderboard's rewards of each band of ranks, and the points of each material.</summary>
public sealed class TradingExchangeRewardController
{
    public const string RankRewardSlot = "RankRewardSlot";
    public const string MatPointsTag = "MatPoint";
    public const int LeaderboardTagId = 0;
    public const int MatPointsTagId = 1;

    readonly TradingExchangeRewardView view;
    readonly int exchangeId;
    readonly TradingExchangeMatPointsController points;
    readonly TradingExchangeLeaderboardRewardRuleController rules;
    readonly TradingExchangeLeaderboardAttachmentController attachments;
    readonly TradingExchangeService service;
    readonly SceneObjectsRepository templates;
    readonly IconRepository icons;

    public TradingExchangeRewardController(
        TradingExchangeRewardView view, int exchangeId, TradingExchangeMatPointsController points,
        TradingExchangeLeaderboardRewardRuleController rules, TradingExchangeLeaderboardAttachmentController attachments,
        TradingExchangeService service, SceneObjectsRepository templates, IconRepository icons)
    {
        (this.view, this.exchangeId, this.points, this.rules, this.attachments) = (view, exchangeId, points, rules, attachments);
        (this.service, this.templates, this.icons) = (service, templates, icons);
        view.onSelected = OnSelected;
        view.onClose = DoHide;
        Init();
    }

    /// <summary>
    /// Already run by the constructor. The two fill methods only add slots, so a second call would
    /// list every band and material twice.
    /// </summary>
    public void Init()
    {
        UpdateLeaderboardContent();
        UpdateMatPointsContent();
        OnSelected(view.defaultTagId);
        DoHide();
    }

    public void DoShow()
    {
        view.Node.LocalPosition = Vector3.Zero;
        // Puts the tabs back on the default each time the window opens, whatever was chosen
        // before.
        view.SetDefaultTag(view.defaultTagId);
    }

    /// <summary>
    /// The window stays alive off screen, so its filled slots are kept for the next DoShow.
    /// </summary>
    public void DoHide() => view.Node.LocalPosition = Constants.HidePosition;

    public void UpdateLeaderboardContent()
    {
        foreach (var band in rules.GetRewardByExchangeId(exchangeId))
        {
            var slot = templates.Clone(RankRewardSlot).Get<TradingRankRewardSlot>();
            // A band from 4 to 10 passes 4 as its rank and "4~10" as its text.
            slot.SetRank(band.MinValue, $"{band.MinValue}~{band.MaxValue}");
            view.AddLeaderboardContent(slot.Node);
            var rewards = attachments.GetRewardByAttachment(band.AttachmentId);
            // The position in the list is also the cell in the slot: the first reward goes to cell
            // 0.
            for (var k = 0; k < rewards.Count; k++)
                slot.SetReward(k, rewards[k].GoodsId, $"{rewards[k].CountValue}");
        }
    }

    public void UpdateMatPointsContent()
    {
        foreach (var material in service.GetItems(exchangeId))
        {
            var slot = templates.Clone(MatPointsTag).Get<TradingGoodsSlot>();
            slot.icon.Sprite = icons.GetSprite(material.GoodsId);
            slot.SetGoodsId(material.GoodsId);
            // A material without a points row is still listed, with 0; the points are looked up
            // only once the row is known to exist.
            slot.SetCount(points.ContainsByGoodsId(material.GoodsId) ? points.GetPointByGoodsId(material.GoodsId) : 0);
            view.AddMatPointsContent(slot.Node);
        }
    }

    public void OnSelected(int tagId)
    {
        // An unknown tab id leaves both bodies as they are.
        if (tagId is not (MatPointsTagId or LeaderboardTagId))
            return;
        // The two comparisons exclude each other, so one body shows at a time: id 1 shows the
        // points and hides the ranks, id 0 does the reverse.
        view.SetVisibleMatPointsContent(tagId == MatPointsTagId);
        view.SetVisibleLeaderboardContent(tagId == LeaderboardTagId);
    }
}
