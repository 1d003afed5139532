/*
 * Keeps the hit points between 0 and the maximum, and passes the skills' requests on through
 * SkillAction. Its owner must call Update each frame, since that is what runs the skills'
 * conditions.
 */
namespace Game.Battle.Turntable.Monster;

/// <summary>The monster's hit points and skills.</summary>
public sealed class MonsterEntity(int masterId) : IMonsterHp, IMonsterEntity
{
    readonly List<SkillBase> _sequence = [];
    int _currentHp;
    int _maxHp;

    public Action<ESkillType, int>? SkillAction { get; set; }

    public int MasterId => masterId;

    public void AddSkill(SkillBase skill)
    {
        // SkillAction is read when the skill fires, so skills may be added before a listener is
        // set.
        skill.ExecuteAction = (type, value) => SkillAction?.Invoke(type, value);
        _sequence.Add(skill);
    }

    public void SetupHp(int current, int max) => (_currentHp, _maxHp) = (Math.Clamp(current, 0, max), max);

    public int DecreaseHp(int value) => _currentHp = Math.Clamp(_currentHp - value, 0, _maxHp);

    public int IncreaseHp(int value) => _currentHp = Math.Clamp(_currentHp + value, 0, _maxHp);

    /// <summary>
    /// The cast cuts the fraction off: 1 of 300 gives 0 percent while IsDead is still false.
    /// </summary>
    public int GetHpPercent() => _maxHp == 0 ? 0 : (int)(_currentHp / (float)_maxHp * 100);

    public bool IsDead() => _currentHp < 1;

    public int GetHp() => _currentHp;

    public int GetMaxHp() => _maxHp;

    public void Update()
    {
        foreach (var skill in _sequence)
            skill.Update();
    }
}
