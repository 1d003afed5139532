/*
 * Adds the frame's time at each Update and passes from the moment the sum reaches the duration
 * until Reset.
 */
namespace Game.Battle.Tower.Weapons;

/// <summary>Passes once its time has run.</summary>
public sealed class SkillDurationConditional(float duration) : SkillConditional
{
    readonly float _duration = duration;
    float _elapsedTime;

    public override bool Update()
    {
        _elapsedTime += Time.Delta;
        return _elapsedTime >= _duration;
    }

    public override void Reset() => _elapsedTime = 0;
}
