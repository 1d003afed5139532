namespace Game.Data.Skills;

/// <summary>Describes a fish's skill at a star.</summary>
public interface IFishSkillDesc
{
    string GetDesc(int goodsId, int star);
}
