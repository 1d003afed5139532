/*
 * Wires two team services, the card handler and two result controllers into a BattleDirector, then
 * passes it the reply and the frame updates. DoAwake has to run before DoStart, which uses what it
 * creates; DoUpdate and Skip do nothing until then. The director receives OnGameOver as its
 * callback, which swaps the stage for the result layer, where the continue button raises onClosed.
 */
using Game.Data.Queries.Species;
using Game.Framework.Repositories;

namespace Game.Arena.Replay;

/// <summary>Builds the parts of the replay from the scene's views, and starts the show with the battle reply.</summary>
public sealed class NewArenaBattleHandler : Component
{
    public required BattleTeamView alphaTeamView;
    public required BattleTeamView betaTeamView;
    public required BattleCardHandler cardHandler;
    public required BattleWinnerView winnerView;
    public required BattleLoserView loserView;
    public required BattleResultView resultView;
    public required BattleHeroAnimationsView alphaHero;
    public required BattleHeroAnimationsView betaHero;
    public required Node stageLayer;
    public int defaultTeamId = 2;
    /// <summary>
    /// Seconds that the result controllers wait in EShow before their panel appears.
    /// </summary>
    public float duration = 3;

    BattleDirector? director;
    BattleWinnerController? winner;
    BattleLoserController? loser;

    public Action? onClosed;

    public bool IsOver { get; private set; }

    /// <param name="avatarId">Not needed: the reply names both sides' avatars.</param>
    public void DoAwake(FishDataController fishDataController, int avatarId, IconRepository repository)
    {
        var alpha = new BattleTeamService(repository, new BattleTeamController(alphaTeamView, fishDataController),
            new BattleHeroAnimationsController(alphaHero));
        var beta = new BattleTeamService(repository, new BattleTeamController(betaTeamView, fishDataController),
            new BattleHeroAnimationsController(betaHero));
        cardHandler.DoAwake();
        winner = new BattleWinnerController(winnerView, duration, repository);
        loser = new BattleLoserController(loserView, duration, repository);
        director = new BattleDirector(defaultTeamId, alpha, beta, cardHandler, fishDataController, winner, loser, this)
        {
            onGameOver = OnGameOver,
        };
        resultView.DoHide();
        // The lambda reads onClosed at the click, so the owner can set it after DoAwake, as
        // NewArenaBattleMain does.
        resultView.onClose = () => onClosed?.Invoke();
    }

    public void DoStart(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        // The director gets the reply first, since the avatar ids below are asked of it. Both
        // panels get their avatars, whichever is shown later.
        director!.DoStart(cmd);
        winner!.SetAvatar(director.GetAlphaAvatarId());
        winner.SetAvatarPlaceHolder(director.GetBetaAvatarId());
        loser!.SetAvatar(director.GetAlphaAvatarId());
        loser.SetAvatarPlaceHolder(director.GetBetaAvatarId());
    }

    /// <summary>Leaves the cards that are still to come and goes to the result.</summary>
    public void Skip()
    {
        if (!IsOver)
            director?.Skip();
    }

    public void OnGameOver()
    {
        // From here on Skip does nothing, and the back key leaves the scene.
        IsOver = true;
        resultView.DoShow();
        // Takes away the team views, heroes, cards and skip button together; the result is on a
        // canvas of its own.
        stageLayer.Active = false;
    }

    public void DoUpdate() => director?.DoUpdate();
}
