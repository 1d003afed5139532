using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>The players whom the server recommends or a search has found, leaving out friends and the player.</summary>
public sealed class NewFriendHandler : Component
{
    public required Node list;

    readonly FriendEntity entries = new();

    public void OnRecommendation(ProtoCmd cmd)
    {
        if (!cmd.Obj.ProtoDict.TryGetValue("d0", out var found))
            return;
        list.DestroyChildren();
        var friends = Player.Instance.Get<PlayerFriendsRecord>();
        foreach (var entry in entries.Parse(found.ObjArray))
        {
            if (friends.IsFriend(entry.TargetNinId) || Player.Instance.IsMe(entry.TargetNinId))
                continue;
            FriendApplyForSlot.Build(entry).Node.SetParent(list);
        }
    }
}
