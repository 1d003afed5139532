using Game.User.Visitors;

namespace Game.Social.Friends;

/// <summary>The players who have looked in on the town lately.</summary>
public sealed class FriendVisitHandler : Component
{
    public required Node list;

    public void OnUpdateVisitList(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        foreach (var visitor in Player.Instance.Get<PlayerVisitRecord>().Dict.Values)
            FriendVisitSlot.Build(visitor).Node.SetParent(list);
    }
}
