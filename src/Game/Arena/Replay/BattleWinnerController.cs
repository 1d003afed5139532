using Game.Framework.Repositories;

namespace Game.Arena.Replay;

/// <summary>The panel of a won battle, on which the rival hangs their head.</summary>
public sealed class BattleWinnerController(BattleWinnerView view, float duration, IconRepository repository)
    : BattleResultController(view, duration, repository)
{
    protected override string OpponentClip => "BattleLose";
}
