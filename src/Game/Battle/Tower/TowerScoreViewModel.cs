/*
 * Turns a count of won-over visitors into bindable values for a view. Update works out the share,
 * the stars and the text from the kill count and the tower data, while Initialise zeroes them and
 * leaves Play alone.
 */
using Engine.Binding;

namespace Game.Battle.Tower;

/// <summary>How many visitors have been won over, and the stars that makes.</summary>
public sealed class TowerScoreViewModel(TowerDataManager data)
{
    public Bindable<float> ScorePercentage { get; } = new(0f);
    public Bindable<string> Killed { get; } = new("");
    public Bindable<int> Stars { get; } = new(0);
    public Bindable<bool> Play { get; } = new(false);

    public void Initialise()
    {
        Stars.Value = 0;
        SetKilled(0);
        ScorePercentage.Value = 0;
    }

    public void Update(int kills)
    {
        var value = GetPercentageValue(kills);
        Stars.Value = data.GetStars(kills);
        SetKilled(kills);
        ScorePercentage.Value = value;
        Play.Value = true;
    }

    /// <summary>
    /// The percentage is cut, not rounded: 2 of 3 reads "2/3 - 66%".
    /// </summary>
    public void SetKilled(int kills) => Killed.Value = $"{kills}/{data.GetEnemySize()} - {(int)((float)kills / data.GetEnemySize() * 100)}%";

    public float GetPercentageValue(int kills) => (float)kills / data.GetEnemySize();
}
