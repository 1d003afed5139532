/*
 * Fills the slots of a story card from its conditions and rewards. DoUpdate clears the card, then
 * pairs conditions with slots by position and lets GetState choose one of three methods, which
 * differ in where the icon and the player's present amount come from. Rewards follow with a plain
 * count. Pairing stops at the shorter list, so slots left over stay hidden and entries without a
 * slot are not shown.
 */
using Game.Data.Drama;
using Game.Data.Queries.Drama;
using Game.Framework.Repositories;
using Game.Heroes.Drama.Components;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.Heroes.Drama.Cards;

/// <summary>Fills a card's condition slots with what it still asks for, and its reward slots with what it gives.</summary>
public sealed class DramaCardConditions(
    IReadOnlyList<DramaCardConditionSlot> slots, IReadOnlyList<DramaCardConditionSlot> rewardSlots, SceneObjectsRepository repository,
    IconRepository icons, PlayerFishController fish, PlayerDramaHeroController heroes, PlayerGoodsController goods)
{
    /// <summary>
    /// The names Star and Favorable are also the keys under which the repository is asked for their
    /// icons, so renaming a member changes the key as well.
    /// </summary>
    public enum EState
    {
        Goods = 0,
        Star = 1,
        Favorable = 2,
    }

    /// <summary>
    /// What the player has, then what is needed: 3 held of 5 reads "3/5". The first number is not
    /// capped, so 8 of 5 reads "8/5".
    /// </summary>
    const string Count = "{0}/{1}";

    public void DoUpdate(int heroGoodsId, IReadOnlyList<DramaStoryboardConditionalDef> conditions, IReadOnlyList<DramaHeroRewardDef> rewards)
    {
        // The same slots serve one card after another; without this a card with fewer conditions
        // would still show the last ones of the card before.
        DoHide();
        foreach (var (slot, condition) in slots.Zip(conditions))
        {
            slot.DoShow();
            // Set for all three kinds, so for a star or favour condition the slot carries the
            // special id and not that of a real item.
            slot.SetGoodsId(condition.GoodsId);
            switch (GetState(condition.GoodsId))
            {
                case EState.Star:
                    DoUpdateStar(heroGoodsId, condition, slot);
                    break;
                case EState.Favorable:
                    DoUpdateFavorable(heroGoodsId, condition, slot);
                    break;
                default:
                    DoUpdateGoods(heroGoodsId, condition, slot);
                    break;
            }
        }

        foreach (var (slot, reward) in rewardSlots.Zip(rewards))
        {
            slot.DoShow();
            slot.SetCount($"{reward.CountValue}");
            slot.SetGoodsId(reward.GoodsId);
            slot.SetIcon(icons.GetSprite(reward.GoodsId));
        }
    }

    public void DoHide()
    {
        foreach (var slot in slots.Concat(rewardSlots))
            slot.DoHide();
    }

    /// <summary>
    /// Two reserved goods ids stand for demands on the hero instead of items to own; any other id
    /// is taken as ordinary goods.
    /// </summary>
    public static EState GetState(int goodsId) => goodsId switch
    {
        DramaStoryboardConditionalController.Star => EState.Star,
        DramaStoryboardConditionalController.Favorable => EState.Favorable,
        _ => EState.Goods,
    };

    public void DoUpdateGoods(int heroGoodsId, DramaStoryboardConditionalDef condition, DramaCardConditionSlot slot)
    {
        slot.SetIcon(icons.GetSprite(condition.GoodsId));
        slot.SetCount(string.Format(Count, goods.Get(condition.GoodsId).CountValue, condition.CountValue));
    }

    public void DoUpdateStar(int heroGoodsId, DramaStoryboardConditionalDef condition, DramaCardConditionSlot slot)
    {
        slot.SetIcon(repository.Clone(nameof(EState.Star), instance: false).Get<Image>().Sprite);
        // The present amount is the top star found among the player's fish for this card's hero,
        // not a number of goods held.
        slot.SetCount(string.Format(Count, fish.FindTopStar(heroGoodsId), condition.CountValue));
    }

    public void DoUpdateFavorable(int heroGoodsId, DramaStoryboardConditionalDef condition, DramaCardConditionSlot slot)
    {
        slot.SetIcon(repository.Clone(nameof(EState.Favorable), instance: false).Get<Image>().Sprite);
        // Compares the favour of this card's hero with the demand, so the same condition can read
        // differently on another hero's card.
        slot.SetCount(string.Format(Count, heroes.GetFavorable(heroGoodsId), condition.CountValue));
    }
}
