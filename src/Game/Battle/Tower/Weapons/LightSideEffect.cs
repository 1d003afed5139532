using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>Quickens the fish: its shots come at the element's factor of the plain interval.</summary>
public sealed class LightSideEffect(SkillElement element) : TimeSideEffect<HeroController>(element)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Controller.HeroData.BulletIntervalDelta = SillElement.GetParam("d0");
    }

    protected override void DoExit() => Controller.HeroData.BulletIntervalDelta = 1;
}
