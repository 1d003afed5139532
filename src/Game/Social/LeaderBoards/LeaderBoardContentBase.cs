namespace Game.Social.LeaderBoards;

/// <summary>What every board's page has: where its rows go, and the label that tells when its season ends.</summary>
public abstract class LeaderBoardContentBase : Component
{
    public required Node content;
    public required LeaderBoardEndDateDisplay endDateDisplay;
}
