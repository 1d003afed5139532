namespace Game.Arena.Battle.Views;

/// <summary>Both score bars, the stage's curtain and banner, and the week's subject.</summary>
public sealed class BattleStageView : Component
{
    public enum EState
    {
        HideToShow,
        IdleToEnd,
    }

    public required BattleTeamScoreBar alphaTeam;
    public required BattleTeamScoreBar betaTeam;
    public required CustomAnimationClip animationClip;
    public required Label subject;

    public void PlayAlphaTeamScore(int addedScore, int max) => alphaTeam.PlayScore(addedScore, max);

    public void PlayBetaTeamScore(int addedScore, int max) => betaTeam.PlayScore(addedScore, max);

    /// <summary>Plays the stage's move; the callback, if any, hears when it has run through.</summary>
    public void SetTrigger(string trigger, Action? callback)
    {
        animationClip.SetAnimatorTrigger(trigger);
        animationClip.onCompleted = callback;
    }

    public void SetSubject(string text) => subject.Text = text;
}
