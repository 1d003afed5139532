namespace Game.Arena.Battle.Views;

/// <summary>
/// A side's score, which runs up to each new total. Each frame closes a share of the gap that grows with the seconds
/// since the last score, so the bar is there after one second, whatever its <see cref="duration"/>.
/// </summary>
public sealed class BattleTeamScoreBar : Component
{
    public float duration = 1;
    public required Image bar;
    public required Label score;

    int finalScore;
    int currentScore;
    float elapsed;
    int maxScore;

    public int FinalScore => finalScore;
    public int CurrentScore => currentScore;

    public void PlayScore(int addedScore, int max)
    {
        finalScore += addedScore;
        elapsed = 0;
        maxScore = max;
    }

    protected override void OnStart()
    {
        bar.FillAmount = 0;
        score.Text = "0";
    }

    protected override void OnUpdate()
    {
        if (currentScore == finalScore)
            return;
        var t = Math.Clamp(elapsed, 0, 1);
        var value = currentScore + (finalScore - currentScore) * t;
        bar.FillAmount = Share(value);
        currentScore = (int)value;
        elapsed += Time.Delta;
        score.Text = $"{currentScore:N0}";
        if (elapsed < duration)
            return;

        // A bar that ends early still lands on the total.
        currentScore = finalScore;
        score.Text = $"{currentScore:N0}";
        bar.FillAmount = Share(currentScore);
    }

    /// <summary>A battle in which neither side scored shows empty bars.</summary>
    float Share(float value) => maxScore > 0 ? value / maxScore : 0;
}
