/*
 * Counts the calls to Update: with 3 expected, the third passes, and later ones too until Reset.
 */
namespace Game.Battle.Tower.Weapons;

/// <summary>Passes at every <c>_expected</c>-th try.</summary>
public sealed class SkillCountConditional(int expected) : SkillConditional
{
    readonly int _expected = expected;
    int _actual;

    public override bool Update() => ++_actual >= _expected;

    public override void Reset() => _actual = 0;
}
