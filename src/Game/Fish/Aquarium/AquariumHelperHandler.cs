using Game.UI.Dialogs;
using Game.User.Social;

namespace Game.Fish.Aquarium;

/// <summary>
/// The button that harvests a friend's finished fish in their aquarium. Fish their owner has locked are left alone, and
/// only the fish sent bounce: the visitor's records know nothing of the friend's fish beyond what is shown.
/// </summary>
public sealed class AquariumHelperHandler : AquariumFeedingBase
{
    static readonly TextId NoneFinished = new(1071);
    static readonly TextId AllLocked = new(1142);

    /// <summary>Shown only in the aquarium of a friend.</summary>
    public override bool Validate() => !CurrentPlayer.Instance.IsMe()
        && Player.Instance.GetController<PlayerFriendsController>().IsFriend(CurrentPlayer.Instance.GetPlayer().NinId);

    public override List<int> GetFish() => room.GetHarvestFish();

    public override bool IsSuccessful(List<int> list)
    {
        if (list.Count == 0)
            DialogManager.Bubbles.Create(NoneFinished);
        return list.Count > 0;
    }

    public override bool IsFilterLocked() => true;

    public override void Send(List<int> list)
    {
        AquariumSender.SendHelpHelperHarvest(Player.Instance.NinId, CurrentPlayer.Instance.GetPlayer().NinId, RoomGoodsId, list);
        room.Shake(list);
    }

    protected override void OnCreate() => OnFishLocked = () => DialogManager.Bubbles.Create(AllLocked);
}
