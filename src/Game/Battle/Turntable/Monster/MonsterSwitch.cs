/*
 * Shows one clip out of mcs and sends animation and colour changes to that clip alone. SetIndex
 * must run first, as until then the other calls find no current clip and leave the picture
 * unchanged. OnUpdate turns the colour back once the time given to Hurt has passed.
 */
using Game.UI.Clips;

namespace Game.Battle.Turntable.Monster;

/// <summary>The monster's looks, one shown at a time, and the red flash of a hit.</summary>
public sealed class MonsterSwitch : Component
{
    static readonly Color Flash = new(1, 0, 0, 1);

    public required CustomUIMovieClip[] mcs;

    CustomUIMovieClip? _currentMc;
    float _cooldownSeconds;

    public CustomUIMovieClip? Current => _currentMc;

    public void SetIndex(int index)
    {
        foreach (var (i, mc) in mcs.Index())
            mc.Node.Active = i == index;
        _currentMc = mcs[index];
    }

    public void ChangeState(string animationName, bool loop)
    {
        // A look that lacks the animation keeps playing what it has.
        if (_currentMc?.Figure.HasClip(animationName) == true)
            _currentMc.SetAnimation(animationName, loop);
    }

    public void Hurt(float duration)
    {
        // A new hit restarts the countdown, so quick hits hold the red.
        _cooldownSeconds = duration;
        _currentMc?.ChangeColor(Flash);
    }

    protected override void OnUpdate()
    {
        if (_cooldownSeconds <= 0)
            return;
        _cooldownSeconds -= Time.Delta;
        if (_cooldownSeconds <= 0)
            _currentMc?.ChangeColor(Color.White);
    }
}
