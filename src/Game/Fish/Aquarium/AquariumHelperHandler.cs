using Game.Fish.Aquarium.Room;
using Game.UI.Dialogs;
using Game.User.Fish;
using Game.User.Social;

namespace Game.Fish.Aquarium;

/// <summary>
/// The button that harvests a friend's finished fish in their aquarium. Fish their owner has locked are left alone, and
/// only the fish sent bounce: the visitor's records know nothing of the friend's fish beyond what is shown.
/// </summary>
public sealed class AquariumHelperHandler : Component
{
    static readonly TextId NoneFinished = new(1071);
    static readonly TextId AllLocked = new(1142);

    public required Button btn { get; init; }

    public required AquariumRoom room { get; init; }

    public int RoomGoodsId { get; private set; }

    /// <summary>Shown only in the aquarium of a friend.</summary>
    public void Init(int roomGoodsId)
    {
        RoomGoodsId = roomGoodsId;
        btn.Node.Active = Validate();
    }

    public bool Validate() => !CurrentPlayer.Instance.IsMe()
        && Player.Instance.GetController<PlayerFriendsController>().IsFriend(CurrentPlayer.Instance.GetPlayer().NinId);

    public List<int> GetFish() => room.GetHarvestFish();

    public void OnClick()
    {
        var list = GetFish();
        if (list.Count == 0)
        {
            DialogManager.Bubbles.Create(NoneFinished);
            return;
        }

        var fish = CurrentPlayer.Instance.Get<PlayerFishRecord>();
        var kept = list.Where(id => fish.GetDef(id).Locked != 1).ToList();
        if (kept.Count == 0)
        {
            DialogManager.Bubbles.Create(AllLocked);
            return;
        }

        AquariumSender.SendHelpHelperHarvest(Player.Instance.NinId, CurrentPlayer.Instance.GetPlayer().NinId, RoomGoodsId, kept);
        room.Shake(kept);
    }

    protected override void OnStart() => btn.Clicked += OnClick;
}
