using Game.Battle.Repositories;

namespace Game.Battle.Turntable.Scripts;

/// <summary>The skill scripts of a hero up to its star.</summary>
public sealed class ScriptRepository(CompassHeroRepository heroRepository, CompassHeroSkillRepository skillRepository)
{
    public CompassHeroRepository HeroRepository => heroRepository;

    public List<HeroBaseScript> FindScripts(int goodsId, int rank) =>
        [.. skillRepository.GetByGoodsId(goodsId).Where(def => def.Star <= rank).Select(ScriptFactory.Create)];
}
