/*
 * Builds one group view for each active decoration bonus and keeps its remaining time current.
 * DoStart must run first: it reads the tables, fills the views and stores both the bonuses and
 * their views. Tick then walks the stored bonuses and rewrites only the time, finding each view by
 * the bonus's id.
 */
using Game.Data.Catalogue;
using Game.Data.Decorations;
using Game.Data.Queries.Decorations;
using Game.Events.DecoBonus.View;
using Game.Framework.Repositories;
using Game.User.Town;
using Bonuses = Game.Data.Queries.Decorations.DecoBonusController;

namespace Game.Events.DecoBonus.Controller;

/// <summary>Lists the sets on show now, each with its members and how many the player owns, and counts their time down.</summary>
public sealed class DecoBonusController(Node content, Player player, FileManager fileManager, IconRepository iconRepository)
{
    public const string DecoBonusGroupName = "DecoBonusGroup";

    /// <summary>
    /// Keyed by the bonus's Id, not its GroupId. Each bonus in decoBonusDefs gets an entry in
    /// DoStart, which lets Tick index without a check.
    /// </summary>
    readonly Dictionary<int, DecoBonusGroupView> groupViews = [];
    List<DecoBonusDef> decoBonusDefs = [];

    public void DoStart()
    {
        var bonuses = fileManager.GetDataController<Bonuses>();
        var texts = fileManager.GetDataController<DecoBonusDescController>();
        var members = fileManager.GetDataController<DecoBonusMatController>();
        var owned = player.GetService<PlayerDecoBonusService>();
        decoBonusDefs = bonuses.FindActive();
        foreach (var bonus in decoBonusDefs)
        {
            var view = DecoBonusGroupView.Build(bonus.Id);
            view.Node.SetParent(content);
            view.SetDesc(texts.GetDesc(bonus.TrainDealPoint, bonus.ExchangeDealPoint, bonus.ExhibitionPoint, bonus.ArenaPoint,
                bonus.FishShowPoint));
            view.SetTitle(bonus.Title);
            view.SetExpired(TimeLeft(bonus));
            var count = 0;
            foreach (var (index, member) in members.GetByGroupId(bonus.GroupId).Index())
            {
                var has = owned.HasDeco(member.GoodsId);
                // The member's place in its group is also its slot number, so a group with more
                // members than the view has slots makes this call throw.
                view.SetSlot(index, GoodsManager.Instance.GetGoodsDefByGoodsId(member.GoodsId).StrName,
                    iconRepository.GetSprite(member.GoodsId), has);
                count += has ? 1 : 0;
            }
            view.SetDecoCount(count, members.GetByGroupId(bonus.GroupId).Count);
            groupViews[bonus.Id] = view;
        }
    }

    public void Tick()
    {
        // The list is the one DoStart found. A set that ends meanwhile stays on show with zero
        // time, and one that begins meanwhile is not added. Before DoStart the list is empty and
        // nothing happens.
        foreach (var bonus in decoBonusDefs)
            groupViews[bonus.Id].SetExpired(TimeLeft(bonus));
    }

    /// <summary>A set whose time has run out while the list is open shows none left, not a time below it.</summary>
    static string TimeLeft(DecoBonusDef bonus) =>
        TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(Math.Max(0, (int)bonus.DisplaySchedule.GetEndSeconds()));
}
