/*
 * Tweens each place of the side down and sideways, and stays Running until a tween completes and
 * OnGone clears that side. OnStart launches the tweens, while OnUpdate counts the time and fires
 * one splash part way through. A side without the current round succeeds at once.
 */
using Engine.Behaviours;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>The side that came on last dives back into the pool, turning as it goes, and its fish leave the stage.</summary>
public sealed class BattleFishExit : BattleTask
{
    /// <summary>How far down the leaving fish go.</summary>
    public const float LastAxis = -600;

    public bool multi;
    public float duration = .7f;
    public float offsetX = -500;
    public float rotation = 15;

    TickStatus status;
    float elapsed;
    bool waved;
    /// <summary>
    /// Copied from the blackboard at the start, so the splash and the clearing keep to this side
    /// even if currentProgram changes during the dive.
    /// </summary>
    BattleBlackBoard.EProgram side;

    protected override void OnStart()
    {
        status = TickStatus.Running;
        (elapsed, waved, side) = (0, false, BlackBoard.currentProgram);
        var round = BlackBoard.currentRound;
        if (TeamOf(side) is not { } team || !team.ContainsKey(round))
        {
            status = TickStatus.Success;
            return;
        }

        var alpha = side == BattleBlackBoard.EProgram.Alpha;
        var view = Director.BattleMainView;
        foreach (var (index, _) in team.Get(round).Index())
        {
            var place = alpha ? view.GetAlphaDummy(index) : view.GetBetaDummy(index);
            var at = place.LocalPosition;
            // With the default offsetX of -500 the sides cross towards each other: from x 0, Alpha
            // ends at 500 and Beta at -500.
            var to = new Vector3(alpha ? at.X - offsetX : at.X + offsetX, LastAxis, at.Z);
            place.TweenLocalPosition(to, duration).Ease(Ease.InQuad).OnComplete(OnGone);
            place.TweenRotation(alpha ? -rotation : rotation, duration);
        }
    }

    protected override TickStatus OnUpdate()
    {
        // Compares the time gathered in earlier updates, before this frame's is added; waved
        // limits the splash to one per run.
        if (status == TickStatus.Running && !waved && elapsed >= Director.BattleWorldSpaceView.waveTime)
        {
            waved = true;
            Director.BattleWorldSpaceView.PlayWave(left: side != BattleBlackBoard.EProgram.Beta, jump: false, multi);
        }

        elapsed += Time.Delta;
        return status;
    }

    void OnGone()
    {
        if (side == BattleBlackBoard.EProgram.Alpha)
            Director.BattleMainView.ClearAlpha();
        else
            Director.BattleMainView.ClearBeta();
        status = TickStatus.Success;
    }
}
