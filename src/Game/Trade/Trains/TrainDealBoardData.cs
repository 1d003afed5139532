namespace Game.Trade.Trains;

/// <summary>A picture with a number beside it, on the load board.</summary>
public sealed record TrainDealBoardData(Image Image, Label Count);
