using Game.User.Town;
using Game.User.Trains;
using EType = Game.Fish.Residents.BuildingFishScrollView.EType;

namespace Game.Fish.Residents;

/// <summary>Tells whether a fish already works in one kind of place.</summary>
public sealed class PlayerBuildingChecker(EType _type)
{
    public bool Contains(int fishPk) => _type switch
    {
        EType.TrainDeal => FilterTrainDeal(fishPk),
        EType.BuildingCenter => FilterBuildingCenter(fishPk),
        _ => false,
    };

    /// <summary>Whether the fish is the resident of a placed building or of a pun car.</summary>
    public static bool FilterBuildingCenter(int fishPk)
    {
        var player = Player.Instance;
        bool Employs(WorkplaceRow row) => row.ResidentId >= 1 && row.ResidentId == fishPk;
        return player.Get<PlayerBuildingObject>().Dict.Values.Any(Employs) || player.Get<PlayerPunCarRecord>().Dict.Values.Any(Employs);
    }

    /// <summary>Whether a train holds the fish as its hero.</summary>
    public static bool FilterTrainDeal(int fishPk) => Player.Instance.GetController<PlayerTrainDealController>().IsStayIn(fishPk);
}
