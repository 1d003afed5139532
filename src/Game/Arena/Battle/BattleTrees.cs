using Engine.Behaviours;
using Game.Arena.Battle.BT;
using Game.Arena.Battle.BT.Actions;
using Game.Arena.Battle.Paths;
using Game.Arena.Battle.Views;
using EStage = Game.Arena.Battle.Views.BattleWorldSpaceView.EStage;
using EState = Game.Arena.Battle.Views.BattleStageView.EState;
using Mood = Game.Arena.Battle.BT.BattleAudience.EState;

namespace Game.Arena.Battle;

/// <summary>
/// How a battle is played: the curtain opens; in each of three rounds the player's fish leaps out, scores and dives,
/// then the rival's; the fish of the week's aquarium come back together for a bonus round; the curtain falls on the
/// result. A skip, at any moment, runs both scores up to their totals and goes to the result.
/// </summary>
public static class BattleTrees
{
    const float OnStage = 1.1f;
    const float BetweenSides = .25f;

    static readonly Dictionary<EStage, List<string>> Waters = new()
    {
        [EStage.Start] = ["7fd3f0", "d5f4ff"],
        [EStage.Round1] = ["2ba9d6", "a8e6ff"],
        [EStage.Round2] = ["26c2b0", "a6f2e6"],
        [EStage.Round3] = ["7d7ff0", "cdcfff"],
        [EStage.Round4] = ["e477c9", "ffd6f3"],
        [EStage.Ending] = ["1f7fc4", "8fd3f5"],
        [EStage.Winner] = ["2ba9d6", "d5f4ff"],
    };

    public static BehaviourTree Playback(BattleBlackBoard board, BattleDirector director, BattleRoundBanner banner)
    {
        var rounds = new Sequence(
            new Check(() => !board.IsSkipped),
            Round(board, banner, 1),
            Round(board, banner, 2),
            Round(board, banner, 3),
            new Selector(new Sequence(new Check(() => board.HasLastTurn), BonusRound(board, banner)), new Do(() => { })))
        { Aborts = AbortMode.Self };
        var skipped = new Sequence(new Do(director.SettleScores), new Do(() =>
        {
            director.BattleMainView.ClearAlpha();
            director.BattleMainView.ClearBeta();
        }));

        return new BehaviourTree(new Sequence(
            Environment(EStage.Start),
            new BattleAudienceState { state = Mood.Idle },
            new BattleAnimator { state = EState.HideToShow, waitingCompleted = true },
            new Selector(rounds, skipped),
            Environment(EStage.Ending),
            new BattleAudienceState { state = Mood.ResultPlay },
            new BattleAnimator { state = EState.IdleToEnd, waitingCompleted = true },
            Environment(EStage.Winner),
            new WaitTask(.4f),
            new BattleReport()));
    }

    /// <summary>A member of the audience cheers its side on, claps for the other, and jumps at the end.</summary>
    public static BehaviourTree Audience(BattleAudience member) => new(new Selector(
        Reacts(member, Mood.MyTeamPlay, new DoAnimation { stateName = "Cheer", count = 2, loop = true }),
        Reacts(member, Mood.EnemyTeamPlay, new DoAnimation { stateName = "Clap", count = 2, loop = true }),
        Reacts(member, Mood.ResultPlay, new DoAnimation { stateName = "Jump", count = 3, loop = true }),
        new Sequence(new DoAnimation { stateName = "Idle" }, new WaitTask(0, 1.2f))))
    { Loops = true };

    /// <summary>Now and then someone walks along one of the ways in front of the stands.</summary>
    public static BehaviourTree Walkers(AudiencePaths paths) =>
        new(new Sequence(new WaitTask(2, 6), new Do(() => paths.Walk(Rng.Range(0, paths.Max))))) { Loops = true };

    static BehaviourTask Round(BattleBlackBoard board, BattleRoundBanner banner, int round) => new Sequence(
        new Do(() =>
        {
            board.currentRound = round;
            banner.Show(round);
        }),
        Environment((EStage)round),
        new BattleBuilder(),
        Side(BattleBlackBoard.EProgram.Alpha, multi: false),
        Side(BattleBlackBoard.EProgram.Beta, multi: false));

    // The flags come from the builder of the first round; a side without fish of the week sits this round out.
    static BehaviourTask BonusRound(BattleBlackBoard board, BattleRoundBanner banner) => new Sequence(
        new Do(() => banner.Show(board.currentRound = Models.BattleRoundProvider.LastRound)),
        Environment(EStage.Round4),
        new BattleBuilder(),
        new Selector(new Sequence(new Check(() => board.HasAlphaTeam), Side(BattleBlackBoard.EProgram.Alpha, multi: true)), new Do(() => { })),
        new Selector(new Sequence(new Check(() => board.HasBetaTeam), Side(BattleBlackBoard.EProgram.Beta, multi: true)), new Do(() => { })));

    static BehaviourTask Side(BattleBlackBoard.EProgram side, bool multi) => new Sequence(
        new BattleAudienceState { state = side == BattleBlackBoard.EProgram.Alpha ? Mood.MyTeamPlay : Mood.EnemyTeamPlay },
        new BattleFishEnter { teamId = (int)side, multi = multi },
        new BattleScoreUpdate { program = (int)side },
        new WaitTask(OnStage),
        new BattleFishExit { multi = multi },
        new WaitTask(BetweenSides));

    static BattleEnvironment Environment(EStage stage) => new() { stage = stage, customColor = Waters[stage] };

    static BehaviourTask Reacts(BattleAudience member, Mood mood, BehaviourTask reaction) =>
        new Sequence(new Check(() => member.State == mood), reaction) { Aborts = AbortMode.LowerPriority };
}
