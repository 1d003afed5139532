namespace Game.Social.Guilds;

/// <summary>A board row that is sorted by its score.</summary>
public interface IRank
{
    int Score { get; set; }
}
