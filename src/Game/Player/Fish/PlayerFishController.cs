using Game.Battle.Repositories;
using Game.Data.Growth;
using Game.Data.Queries.Species;
using Game.Data.Skills;
using Game.Fish.Skills;
using Game.User.Registries;
using Game.User.Town;

namespace Game.User.Fish;

/// <summary>
/// Answers the game's questions about the player's fish: what they own, and how strong each is as a hero.
/// A fish is addressed by the id of its row, its primary key.
/// </summary>
[PlayerController(PlayerControllerManager.ELabel.FishController)]
public sealed class PlayerFishController(Player player) : PlayerController(player)
{
    public PlayerFishRecord Record => field ??= Player.Get<PlayerFishRecord>();

    const int FewestFishToSell = 3;
    const float ComboStep = 0.1f;

    /// <summary>Twenty twentieths in floats fall a hair short of one.</summary>
    const float RoundingSlack = 1e-4f;

    // Made at the first shot: a table over numbers and fractions is a family of types that only battles need.
    Dictionary<int, float>? criticalCharge;

    FishDataController Species => field ??= FileManager.Instance.GetDataController<FishDataController>();

    CompassHeroRepository Heroes => field ??= new CompassHeroRepository();

    CompassHeroSkillRepository HeroSkills => field ??= new CompassHeroSkillRepository();

    FishSkillController ProductionSkills =>
        field ??= new FishSkillController(new FishSkillRepository(FileManager.Instance.Get<FishProductionSkillObject>()));

    IEnumerable<PlayerFishRecordDef> AllFish => Record.Dict.Values;

    /// <summary>The form to picture a kind in: the advanced one when the player owns it.</summary>
    public static int ConvertFishGoodsToOutfitId(int goodsId, PlayerFishController controller)
    {
        var advanced = GoodsConverter.ConvertGoodsFishIdToAdvanceGoodsId(goodsId);
        return controller.ContainsByGoodsId(advanced) ? advanced : goodsId;
    }

    public static int GetBestStarByGoodsId(int goodsId, PlayerFishController controller) =>
        controller.ContainsByGoodsId(goodsId) ? controller.FindTopStar(goodsId) : 0;

    public int Count() => Record.GetFishCount();

    public Dictionary<int, PlayerFishRecordDef> GetRecords() => Record.Dict;

    public bool Contains(int fishPk) => Record.ContainsByFishPk(fishPk);

    public PlayerFishRecordDef GetFishDef(int pk) => Record.GetDef(pk);

    public int GetGoodsIdByFishPk(int pk) => GetFishDef(pk).FishId;

    /// <summary>Whether the player has had a fish of that kind, even one that is gone now.</summary>
    public bool HasFishByGoodsId(int goodsId) => Record.FishIds.Contains(goodsId);

    public HashSet<int> GetOwnerUniqueFishIds() => Record.FishIds;

    public bool ContainsByGoodsId(int goodsId) => AllFish.Any(fish => fish.FishId == goodsId);

    public int CountOf(int goodsId) => AllFish.Count(fish => fish.FishId == goodsId);

    public bool ContainsByAdvanceAndNormal(int goodsId) => ContainsByGoodsId(goodsId) || InEitherForm(goodsId).Any();

    public bool HasEither(int goodsId) => ContainsByAdvanceAndNormal(goodsId);

    /// <summary>A fish cannot outgrow its owner.</summary>
    public bool IsLevelLimit(int pk) => GetFishDef(pk).Level >= Player.GetLevel();

    public bool IsEmpty() => !AllFish.Any(fish => fish.Id > 0);

    public bool CanSell() => AllFish.Count(fish => fish.Id > 0) >= FewestFishToSell;

    /// <summary>The most stars among the fish of a normal form's goods id, advanced ones included.</summary>
    public int FindTopStar(int goodsId) => FindBest(goodsId)?.Star ?? 0;

    public int FindTopStarFishPk(int goodsId) => FindBest(goodsId)?.Id ?? 0;

    public int GetJewelId(int fishPk) => Species.GetJewelId(GetGoodsIdByFishPk(fishPk));

    /// <summary>Runs the fish's production skills on a product; each skill that applies reports its result.</summary>
    public void Execute(
        int fishPk, FishSkillController.EType type, int goodsId, int count, Action<Dictionary<string, object>>? onSuccess)
    {
        var fish = GetFishDef(fishPk);
        ProductionSkills.Execute(type, goodsId, count, fish.Star, fish.GetFishDef(), fish, onSuccess);
    }

    public int GetReallyAtk(int fishPk, PlayerDecoBonusService playerDecoBonusService) =>
        (int)AttackOf(GetFishDef(fishPk), playerDecoBonusService);

    /// <summary>The attack as profiles and line-ups show it, with a premium for each star.</summary>
    public int GetDisplayForHuman(int fishPk, PlayerDecoBonusService playerDecoBonusService)
    {
        var fish = GetFishDef(fishPk);
        var premium = Heroes.GetByGoodsId(fish.FishId).GetFactor() * (fish.Star * Species.GetBaseAtk(fish.FishId) * 0.5f);
        return (int)(AttackOf(fish, playerDecoBonusService) + premium);
    }

    /// <summary>
    /// One shot of the fish in battle: the attack that its card shows, and at a critical hit that times its blast. A fish
    /// hits critically at every shot that brings the sum of its chances since the last one to a whole hit, so that a
    /// chance of a twentieth is every twentieth shot, on the card's word and without luck.
    /// </summary>
    /// <param name="strict">Whether it was a critical hit.</param>
    public int GetBattleAtk(int fishPk, out bool strict, PlayerDecoBonusService playerDecoBonusService)
    {
        var fish = GetFishDef(fishPk);
        var charges = criticalCharge ??= [];
        var charge = charges.GetValueOrDefault(fishPk) + GetCriticalStrike(fishPk, 1);
        strict = charge >= 1 - RoundingSlack;
        charges[fishPk] = strict ? charge - 1 : charge;
        return (int)(AttackOf(fish, playerDecoBonusService) * (strict ? GetBlast(fishPk, 1) : 1));
    }

    /// <inheritdoc cref="GetBattleAtk"/>
    public int GetAtk(int fishPk, out bool strike, PlayerDecoBonusService playerDecoBonusService) =>
        GetBattleAtk(fishPk, out strike, playerDecoBonusService);

    /// <summary>Rolls one attack that is a tenth stronger for each shot of the combo after the first.</summary>
    public int GetComboAtk(int fishPk, int comboTimes, out bool hit, PlayerDecoBonusService playerDecoBonusService) =>
        (int)(((comboTimes - 1) * ComboStep + 1) * GetBattleAtk(fishPk, out hit, playerDecoBonusService));

    /// <summary>The chance of a critical hit, from 0 to 1, times <paramref name="factor"/>.</summary>
    public float GetCriticalStrike(int fishPk, float factor)
    {
        var fish = GetFishDef(fishPk);
        var fromSkill = HeroSkillValue(fish, CompassHeroSkillRepository.CriticalStrike);
        return (fromSkill + Species.GetCriticalStrike(fish.FishId)) * factor;
    }

    /// <summary>What a critical hit multiplies the attack by, times <paramref name="factor"/>.</summary>
    public float GetBlast(int fishPk, float factor)
    {
        var fish = GetFishDef(fishPk);
        return (HeroSkillValue(fish, CompassHeroSkillRepository.Blast) + Species.GetBlast(fish.FishId)) * factor;
    }

    IEnumerable<PlayerFishRecordDef> InEitherForm(int normalId) =>
        AllFish.Where(fish => GoodsConverter.ConvertAdvanceGoodsFishGoodsId(fish.FishId) == normalId);

    PlayerFishRecordDef? FindBest(int normalId) => InEitherForm(normalId).Where(fish => fish.Star > 0).MaxBy(fish => fish.Star);

    float AttackOf(PlayerFishRecordDef fish, PlayerDecoBonusService decoBonus) =>
        Species.GetAtk(fish.FishId, fish.Level, fish.Star, fish.RankId, decoBonus);

    float HeroSkillValue(PlayerFishRecordDef fish, int abilityId) =>
        HeroSkills.Find(fish.FishId, fish.Star) is { } skill && skill.SkillId == abilityId ? skill.GetSkillValueFloat() : 0;
}
