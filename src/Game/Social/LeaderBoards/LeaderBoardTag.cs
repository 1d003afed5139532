namespace Game.Social.LeaderBoards;

/// <summary>The boards, in the order of their tabs.</summary>
public enum LeaderBoardTag
{
    Deco = 0,
    TrainDeal = 1,
    FishShow = 2,
    Drama = 3,
    Arena = 4,
    RacingGame = 5,
    TradingExchange = 6,
    WorldTravel = 7,
}
