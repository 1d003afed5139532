using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>The requests to be friends that wait for the player's answer.</summary>
public sealed class FriendNoticeHandler : Component
{
    public required Node list;

    public void OnUpdateApplyFor(ProtoCmd cmd) => OnUpdateApplyForList(cmd);

    /// <summary>Draws the waiting requests afresh, so that a reply never repeats one that is shown.</summary>
    public void OnUpdateApplyForList(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        list.DestroyChildren();
        var waiting = Player.Instance.Get<PlayerApplyForFriendRecord>().Dict.Values
            .Where(application => application.State == PlayerApplyForFriendRecord.Wait);
        foreach (var application in waiting)
            FriendChoiceSlot.Build(application).Node.SetParent(list);
    }

    /// <summary>Applies an answer to the records on any page, and takes its cell away when this page is shown.</summary>
    public void OnRemoveApplyForList(ProtoCmd cmd, bool updateView)
    {
        if (!cmd.Obj.IntDict.TryGetValue("id", out var id))
            return;
        Player.Instance.GetPlayerBank().Update(cmd);
        if (!updateView)
            return;
        var slot = list.Children.Select(child => child.Find<FriendChoiceSlot>()).FirstOrDefault(slot => slot?.Id == id);
        if (slot is null)
            Log.Warning("FindSlotByNinId not found");
        else
            slot.Node.Destroy();
    }
}
