/*
 * Pairs the conditions of a puzzle with the slots of its page, fills each slot from the catalogue
 * and the player's badges, and calls back during the same call if all are held.
 */
using Game.Data.Queries.Badges;
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using Game.User.Badges;

namespace Game.Heroes.Drama.Badge;

/// <summary>Shows the badges of a page, held or not, and tells when all of them are held.</summary>
public sealed class BadgeSlotController(
    IReadOnlyList<BadgeSlot> slots, BadgePuzzleConditionalController conditions, BadgeController badges, GoodsController goods,
    PlayerBadgeController playerBadges, IconRepository icons)
{
    public void DoUpdate(int conditionalId, Action? onCompleted)
    {
        var rows = conditions.GetByConditionalId(conditionalId);
        var held = 0;
        foreach (var (slot, row) in slots.Zip(rows))
        {
            slot.DoShow();
            Log.Info($"def.BadgeGoodsId:{row.BadgeGoodsId}");
            slot.SetSprite(icons.GetSprite(row.BadgeGoodsId));
            var has = playerBadges.HasBadge(row.BadgeGoodsId);
            slot.SetVisible(has);
            // The condition names a badge, the badge names its fish, and the text shown is that
            // fish's name among the goods.
            slot.SetDesc(goods.Get(badges.GetByBadgeId(row.BadgeGoodsId).FishId).StrName);
            held += has ? 1 : 0;
        }

        // Measured against all rows, not the slots filled: with four rows, three held badges do
        // not complete the page. A puzzle without rows counts as complete.
        if (onCompleted is not null && held >= rows.Count)
            onCompleted();
    }
}
