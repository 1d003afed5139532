/*
 * Plays back a battle from the server's reply. DoStart parses the reply, fills in the teams and
 * starts the first contest. Next then hands one turn to the card handler, which reports its result
 * at once through OnTurns and, after the count-up and a pause, calls Play for the following turn.
 * When no turns are left, Play opens the winner's or loser's panel and raises onGameOver. The
 * owner has to call DoUpdate regularly, because the count-up moves only there, and may call Skip
 * to go straight to the end.
 */
using Game.Data.Queries.Species;
using EState = Game.Arena.Replay.BattleHeroAnimationsController.EState;
using EResult = Game.Arena.Replay.BattleCardController.EResult;

namespace Game.Arena.Replay;

/// <summary>Plays a battle reply card after card, lets the heroes react, and ends on the panel of the result.</summary>
public sealed class BattleDirector
{
    readonly BattleTeamService alphaTeam;
    readonly BattleTeamService betaTeam;
    readonly BattleTurnHandler turnHandler;
    readonly BattleCardHandler cardHandler;
    readonly BattleWinnerController winner;
    readonly BattleLoserController loser;
    readonly Component host;

    public Action? onGameOver;

    public BattleDirector(
        int defaultTeamId,
        BattleTeamService alphaTeam,
        BattleTeamService betaTeam,
        BattleCardHandler cardHandler,
        FishDataController fishDataController,
        BattleWinnerController winner,
        BattleLoserController loser,
        Component host)
    {
        (this.alphaTeam, this.betaTeam, this.cardHandler, this.winner, this.loser, this.host) =
            (alphaTeam, betaTeam, cardHandler, winner, loser, host);
        turnHandler = new BattleTurnHandler(defaultTeamId);
    }

    public void DoStart(ProtoCmd cmd)
    {
        // Parsing comes first, since the names, attack values, members and turns used below are
        // all read from the turn handler.
        turnHandler.Parse(cmd);
        // Both callbacks must be set before Play, because the card handler reports the first
        // result while Play is still running.
        cardHandler.onCompleted = Play;
        cardHandler.onResult = OnTurns;
        alphaTeam.SetNickname(turnHandler.AlphaNickname);
        alphaTeam.SetAtk($"{turnHandler.AlphaAtk:N0}");
        betaTeam.SetNickname(turnHandler.BetaNickname);
        betaTeam.SetAtk($"{turnHandler.BetaAtk:N0}");
        winner.Init(turnHandler.AlphaNickname, turnHandler.BetaNickname);
        loser.Init(turnHandler.AlphaNickname, turnHandler.BetaNickname);
        alphaTeam.DoUpdate(turnHandler.GetMembersByNinId(turnHandler.AlphaNinId));
        betaTeam.DoUpdate(turnHandler.GetMembersByNinId(turnHandler.BetaNinId));
        Play();
    }

    /// <summary>
    /// Starts the next contest or, when none is left, ends the show. It is also the card handler's
    /// onCompleted, and that is what carries the show from one card to the next.
    /// </summary>
    public void Play()
    {
        if (!turnHandler.IsDone())
        {
            Next();
            return;
        }

        Log.Info("The show is over");
        UpdateResult();
        onGameOver?.Invoke();
    }

    public void Next()
    {
        if (turnHandler.IsDone())
            return;
        var turn = turnHandler.Current();
        // Clears the previous card first; after the new one is started this would hide it as well.
        cardHandler.HideAll();
        cardHandler.Play(turn.ConditionalId, turn.AlphaTeam, turn.BetaTeam);
        // Moves on while the card is still counting, so that IsDone and Current already refer to
        // the following turn when onCompleted calls Play.
        turnHandler.Next();
    }

    /// <summary>Only the reply's result picks the panel, whatever the cards showed.</summary>
    public void UpdateResult()
    {
        // Any value other than ResultWin opens the loser's panel.
        IBattleResult panel = turnHandler.Result == Lobby.NewArenaMain.ResultWin ? winner : loser;
        panel.DoShow(host);
        foreach (var turn in turnHandler.GetTurns())
            panel.DoUpdate(turn);
        cardHandler.ShowAll();
    }

    /// <summary>
    /// Called when a card starts, not when its count-up ends, so the heroes react while the numbers
    /// are still climbing.
    /// </summary>
    public void OnTurns(int programme, EResult result)
    {
        Log.Info($"BattleDirector:OnTurns::{result}");
        PlayAnimation(programme, result);
        UpdateHero(programme);
    }

    public void PlayAnimation(int programme, EResult result)
    {
        var (alpha, beta) = result switch
        {
            EResult.Win => (EState.Win, EState.Lose),
            EResult.Lose => (EState.Lose, EState.Win),
            _ => (EState.Draw, EState.Draw),
        };
        alphaTeam.Play(alpha);
        betaTeam.Play(beta);
    }

    public void UpdateHero(int programme)
    {
        // If a team has no member for this contest, Attach is not called for that team; the other
        // side is handled on its own.
        if (turnHandler.GetMemberByProgrammeId(turnHandler.AlphaNinId, programme) is { } alphaHero)
            alphaTeam.Attach(alphaHero.GoodsId);
        if (turnHandler.GetMemberByProgrammeId(turnHandler.BetaNinId, programme) is { } betaHero)
            betaTeam.Attach(betaHero.GoodsId);
    }

    public void DoUpdate() => cardHandler.DoUpdate();

    /// <summary>Ends the show at once: the contests still to come fill their rows without being played.</summary>
    public void Skip()
    {
        // A card that has just finished may still be in its pause. Without this its routine would
        // call Play later and open the result a second time.
        cardHandler.onCompleted = null;
        while (!turnHandler.IsDone())
        {
            turnHandler.Current();
            turnHandler.Next();
        }

        // Covers the contests already shown too, and stops a count-up in progress by setting its
        // final values.
        foreach (var turn in turnHandler.GetTurns())
            cardHandler.Finish(turn.ConditionalId, turn.AlphaTeam, turn.BetaTeam);
        cardHandler.HideAll();
        // No turn is left by now, so this goes straight to the result and onGameOver.
        Play();
    }

    /// <summary>
    /// The avatar ids belong to the parsed reply, so ask for them after DoStart.
    /// </summary>
    public int GetAlphaAvatarId() => turnHandler.AlphaAvatarId;

    public int GetBetaAvatarId() => turnHandler.BetaAvatarId;
}
