/*
 * Builds a friend's cell with its visit, gift and delete buttons, and refreshes it from the
 * friend's record. Build wires the buttons but leaves the time, the pick state, the node's name
 * and NinId unset, so UpdateView must follow, as it does in FriendListHandler.Draw. The clicks
 * only send requests; the cell changes when FriendListHandler handles the reply.
 */
using Game.UI.Dialogs;
using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>One friend: the way to their town, the daily gift to pick, and the way out of the friendship.</summary>
public sealed class FriendSlot : Component
{
    static readonly TextId Visit = new(2942);
    static readonly TextId SeenAgo = new(4441);
    static readonly TextId OnlineNow = new(4442);
    const int RemoveFriendDialog = 98;

    public required Label txtNickname;
    public required Label txtLevel;
    public required Label txtTime;
    public required Button btnPick;

    public int NinId { get; private set; }

    public static FriendSlot Build(PlayerFriendDef friend)
    {
        var time = Ui.Label("", TextStyle.Small).Verbatim().Aligned(Anchor.Left).Named("Time");
        var visit = FriendCard.Action(Visit, Tone.Confirm, "Visit");
        var pick = Ui.RoundButton("ui/gift", Tone.Gold, 48).Named("Pick");
        var delete = Ui.RoundButton("ui/bin", Tone.Warn, 48).Named("Delete");
        var card = FriendCard.Build(friend.Avatar, friend.Nickname, friend.Level, time, pick, visit, delete);
        var slot = card.Card.Add(new FriendSlot
        {
            txtNickname = card.Nickname,
            txtLevel = card.Level,
            txtTime = time,
            btnPick = pick,
        });
        // The clicks capture this local rather than NinId, which is still 0 until UpdateView runs.
        var id = friend.TargetNinId;
        visit.Clicked = () => SocialSender.SendEnterVisitFarm(id);
        pick.Clicked = () => SocialSender.SendPickFriend(id);
        // The deletion is sent only from the dialog's first callback; the second one just hides
        // the dialog.
        delete.Clicked = () => DialogManager.Dialogs.Show(
            RemoveFriendDialog, () => SocialSender.SendFriendDelete(Player.Instance.NinId, id), DialogManager.Dialogs.Hide);
        return slot;
    }

    public void UpdateView(PlayerFriendDef friend)
    {
        NinId = friend.TargetNinId;
        Node.Name = $"{NinId}";
        txtNickname.Text = friend.Nickname;
        txtLevel.Text = FriendCard.LevelText(friend.Level);
        SetPick(friend.CanPick);
        // A time of 0 or below stands for a friend who is online; a positive one is shown as the
        // moment they were last seen.
        txtTime.Text = friend.Time > 0
            ? BBCodeConverter.ReplaceText(SeenAgo, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(friend.Time))
            : OnlineNow;
    }

    public void SetPick(bool canPick) => btnPick.Interactable = canPick;
}
