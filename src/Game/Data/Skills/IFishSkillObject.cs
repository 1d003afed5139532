namespace Game.Data.Skills;

/// <summary>A table of skills, by fish.</summary>
public interface IFishSkillObject : IORM
{
    /// <summary>Fails for a fish without rows.</summary>
    List<IFishSkill> GetList(int goodsId);

    bool ContainsKey(int goodsId);
}
