using Game.Data.Queries.Drama;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.User.Fish;

namespace Game.Heroes.Drama.Hero;

/// <summary>Lists the story heroes, owned ones first, and keeps the picked one unclickable.</summary>
public sealed class DramaHeroSlotController(
    DramaHeroController heroes, FishDataController fishData, PlayerFishController fish, Node content,
    Template entity, IconRepository icons)
{
    readonly DisplayContainer<DramaHeroSlot> container = new(content);
    DramaHeroSlot? selected;

    public Action<int>? OnSelectHero { get; set; }

    public IReadOnlyDictionary<int, DramaHeroSlot> Slots => container.Cache;

    public void Init() => CreateAndSort();

    /// <summary>Owned heroes first, each group in the table's order.</summary>
    public void CreateAndSort()
    {
        var sorted = heroes.GetSorted().OrderBy(hero => fish.HasEither(hero.HeroGoodsId) ? 0 : 1);
        foreach (var (index, hero) in sorted.Index())
        {
            var slot = entity.Instantiate().Get<DramaHeroSlot>();
            (slot.Id, slot.GoodsId) = (index, hero.HeroGoodsId);
            slot.Node.Name = $"{hero.HeroGoodsId}";
            var outfit = PlayerFishController.ConvertFishGoodsToOutfitId(hero.HeroGoodsId, fish);
            slot.SetImage(icons.GetSprite(IconRepository.GetAdultPath(outfit)));
            slot.SetRank(fishData.GetByGoodsId(hero.HeroGoodsId).RankId - 1);
            var has = fish.HasEither(hero.HeroGoodsId);
            slot.SetEnable(has);
            slot.SetHasHero(has);
            slot.SetStar(has ? fish.FindTopStar(hero.HeroGoodsId) : 1);
            slot.OnClick = OnPick;
            container.Add(index, slot);
        }
    }

    /// <summary>The scene swaps the stage first; then the previous hero can be picked again.</summary>
    public void OnPick(int index, int goodsId)
    {
        OnSelectHero?.Invoke(goodsId);
        selected?.SetEnable(true);
        selected = container.Get(index);
        selected.SetEnable(false);
    }

    /// <summary>Picks the first hero that can be picked; with none, nothing.</summary>
    public void DefaultSlot()
    {
        if (container.Cache.Values.OrderBy(slot => slot.Id).FirstOrDefault(slot => slot.IsEnable) is { } first)
            OnPick(first.Id, first.GoodsId);
    }

    /// <summary>Lets the hero picked before be picked again.</summary>
    public void UnlockedPreviousState() => selected?.SetEnable(true);
}
