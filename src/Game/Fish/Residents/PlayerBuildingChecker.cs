using Game.User.Town;
using Game.User.Trains;

namespace Game.Fish.Residents;

/// <summary>Tells whether a fish already works in one kind of place.</summary>
public sealed class PlayerBuildingChecker(PlayerBuildingChecker.EType type)
{
    public enum EType
    {
        BuildingCenter,
        TrainDeal,
    }

    public bool Contains(int fishPk) => type == EType.TrainDeal
        ? Player.Instance.GetController<PlayerTrainDealController>().IsStayIn(fishPk)
        : Player.Instance.GetController<PlayerBuildingController>().IsInBuildingCenter(fishPk);
}
