using Game.Framework.Repositories;

namespace Game.Arena.Replay;

/// <summary>The panel of a lost battle, on which the rival cheers.</summary>
public sealed class BattleLoserController(BattleLoserView view, float duration, IconRepository repository)
    : BattleResultController(view, duration, repository)
{
    protected override string OpponentClip => "BattleWin";
}
