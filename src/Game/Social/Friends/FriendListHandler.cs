/*
 * Keeps one FriendSlot for each friend drawn, in a map by the friend's TargetNinId, and draws from
 * the player's records. A full reply goes through OnUpdateFriends, which drops the cells, updates
 * the records and then draws. Replies to picks and deletions touch just the cells concerned.
 * FriendMain calls Clear on every page change, so while another page is shown the map is empty and
 * lookups find nothing.
 */
using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>The player's friends: their cells, their count, and the picks and deletions that change them.</summary>
public sealed class FriendListHandler : Component
{
    public const int FriendLimit = 30;

    public required Node list;
    public required Label txtCount;
    public required Button btnPickAll;

    readonly Dictionary<int, FriendSlot> slots = [];

    public void OnUpdateFriends(ProtoCmd cmd, bool updateView)
    {
        Clear();
        Player.Instance.GetPlayerBank().Update(cmd);
        if (updateView)
            Draw();
    }

    public void Draw()
    {
        var friends = Controller().GetList();
        // With 12 friends this reads "12/30"; the limit is only displayed here, not enforced.
        txtCount.Text = $"{friends.Count}/{FriendLimit}";
        foreach (var friend in friends)
        {
            // A friend who already has a cell keeps it and is only refreshed. Cells of friends no
            // longer listed are not removed by this loop, which is why OnUpdateFriends clears
            // first.
            if (!slots.TryGetValue(friend.TargetNinId, out var slot))
            {
                slot = FriendSlot.Build(friend);
                slot.Node.SetParent(list);
                slots[friend.TargetNinId] = slot;
            }
            slot.UpdateView(friend);
        }
    }

    public void OnPickFriend(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        // A throwaway FriendEntity serves only to read the id and the pick state from the reply;
        // the lasting records are updated by the line before.
        var entry = new FriendEntity().Parse(cmd.Obj.ProtoDict["d0"]);
        Find(entry.TargetNinId)?.SetPick(entry.CanPick);
    }

    public void OnPickFriends(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        foreach (var entry in new FriendEntity().Parse(cmd.Obj.ProtoDict[Constants.PlayerFriendsRecord].ObjArray))
            Find(entry.TargetNinId)?.SetPick(entry.CanPick);
    }

    /// <summary>Drops the friend from the records whatever page is shown, and from the list when it is.</summary>
    public void OnDeleteFriend(ProtoCmd cmd, bool updateView)
    {
        var id = cmd.Obj.IntDict["nd"];
        // Must come before the count is read below, so that "12/30" turns into "11/30".
        Player.Instance.Get<PlayerFriendsRecord>().RemoveByTargetNinId(id);
        Log.Info($"Delete target by ninId:{id}");
        if (!updateView)
            return;
        if (slots.Remove(id, out var slot))
            slot.Node.Destroy();
        txtCount.Text = $"{Controller().GetList().Count}/{FriendLimit}";
    }

    public void PickAll()
    {
        var ids = Controller().GetUnPickAll();
        if (ids.Count > 0)
            SocialSender.SendPickAll(Player.Instance.NinId, ids);
    }

    /// <summary>Forgets the cells; the page change that calls this destroys them with the rest of the list.</summary>
    public void Clear()
    {
        foreach (var slot in slots.Values)
            slot.Node.Destroy();
        slots.Clear();
    }

    protected override void OnStart()
    {
        if (btnPickAll.Node.IsShown)
            btnPickAll.Clicked += PickAll;
    }

    FriendSlot? Find(int targetNinId) => slots.GetValueOrDefault(targetNinId);

    static PlayerFriendsController Controller() => Player.Instance.GetController<PlayerFriendsController>();
}
