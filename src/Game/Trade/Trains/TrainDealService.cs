using Game.Data.Queries.Trains;
using Game.User.Trains;

namespace Game.Trade.Trains;

/// <summary>Whether opening the station asks for trains first.</summary>
public sealed class TrainDealService(PlayerTrainDealController trains, TrainDealController table)
{
    /// <summary>With no train yet, or with every train of the table; the server adds only what is missing.</summary>
    public bool IsCreate() => trains.Empty() || trains.Size() == table.GetTrainSize();
}
