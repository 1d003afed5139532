namespace Game.Battle.Tower.Weapons;

/// <summary>A test that a trick must pass before it takes effect.</summary>
public abstract class SkillConditional
{
    public abstract bool Update();

    public virtual void Reset()
    {
    }
}
