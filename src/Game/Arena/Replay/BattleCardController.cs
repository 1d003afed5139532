using System.Text;

namespace Game.Arena.Replay;

/// <summary>Counts a card's two values up from 0 to what the server sent.</summary>
public sealed class BattleCardController
{
    public enum EResult
    {
        Win = 0,
        Lose = 1,
        Draw = 2,
    }

    readonly BattleCardView view;
    readonly StringBuilder alphaText = new();
    readonly StringBuilder betaText = new();
    readonly float duration;
    float alphaPoint;
    float betaPoint;
    int alphaMax;
    int betaMax;
    bool running;
    float progress;

    public BattleCardController(BattleCardView view, float duration) => (this.view, this.duration) = (view, duration);

    public Action? onCompleted;

    public int ID => view.ID;

    public void Play(int alpha, int beta)
    {
        (alphaPoint, betaPoint, alphaMax, betaMax) = (0, 0, alpha, beta);
        view.SetAlphaTeamPoint("0");
        view.SetBetaTeamPoint("0");
        running = true;
    }

    public void DoShow(bool playAnimation)
    {
        view.DoShow();
        if (playAnimation)
            view.DoPlay();
    }

    public void DoHide()
    {
        view.DoHide();
        view.DoStop();
    }

    /// <summary>Jumps to the end of the count-up, for a replay that is skipped; nobody is told.</summary>
    public void Finish(int alpha, int beta)
    {
        (alphaMax, betaMax, running, progress) = (alpha, beta, false, 0);
        (alphaPoint, betaPoint) = (Math.Max(0, alpha), Math.Max(0, beta));
        view.SetAlphaTeamPoint($"{(int)alphaPoint}");
        view.SetBetaTeamPoint($"{(int)betaPoint}");
        view.ShowWinner(GetResult());
    }

    public EResult GetResult() => alphaMax == betaMax ? EResult.Draw : betaMax > alphaMax ? EResult.Lose : EResult.Win;

    public void SetAlphaTeamResult(bool won) => view.SetAlphaTeamResult(won);

    /// <summary>
    /// One step of the count-up. The progress is fed back into itself, so it settles near the frame time over
    /// <c>duration - 1</c>: both sides arrive together after about that many seconds, whatever the frame rate.
    /// </summary>
    public void DoUpdate(float dt)
    {
        if (!running)
            return;

        progress = Math.Clamp((progress + dt) / duration, 0, 1);
        alphaPoint = Math.Clamp(alphaPoint + progress * alphaMax, 0, Math.Max(0, alphaMax));
        betaPoint = Math.Clamp(betaPoint + progress * betaMax, 0, Math.Max(0, betaMax));
        view.SetAlphaTeamPoint(alphaText.Clear().Append((int)alphaPoint).ToString());
        view.SetBetaTeamPoint(betaText.Clear().Append((int)betaPoint).ToString());
        if (alphaPoint < Math.Max(0, alphaMax) || betaPoint < Math.Max(0, betaMax))
            return;

        running = false;
        view.ShowWinner(GetResult());
        onCompleted?.Invoke();
        view.DoStop();
        progress = 0;
    }
}
