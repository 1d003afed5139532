/*
 * Steps through a list of friends and asks the owner to open the stall of the one reached.
 * UpdateFriends fills the list and sizes the switcher; a step then arrives in CustomUpdate, which
 * redraws the two neighbour cards, shows the back button and calls onSendRequest. The owner sets
 * onSendRequest and onBackToLobby.
 */
using Game.Framework.Repositories;
using Game.UI.Buttons;
using Game.User.Social;

namespace Game.Trade.Stall;

/// <summary>
/// Leafs through the player's friends beside the stall: each step shows that friend's stall, with the friends before and
/// after on two cards; the back button returns to the player's own.
/// </summary>
public sealed class StallFriendsSwitch : Component
{
    static readonly TextId BackHome = new(5261);

    readonly List<PlayerFriendDef> friends = [];

    public required UIController switcher { get; init; }
    public required StallUserInfoView leftCard { get; init; }
    public required StallUserInfoView rightCard { get; init; }
    public required Button btnBack { get; init; }

    public Action? onBackToLobby { get; set; }

    public Action<PlayerFriendDef>? onSendRequest { get; set; }

    public static StallFriendsSwitch Build()
    {
        var left = StallUserInfoView.Build("Before");
        var right = StallUserInfoView.Build("After");
        var switcher = UIController.Build(Ui.Row(left.Node, right.Node).Gap(8).Pad(54, 0));
        var back = Ui.Button(BackHome, Tone.Gold).Named("Home");
        var node = Ui.Row(back, switcher.Node).Gap(10).Named("Friends");
        return node.Add(new StallFriendsSwitch { switcher = switcher, leftCard = left, rightCard = right, btnBack = back });
    }

    protected override void OnStart()
    {
        switcher.OnUpdate = CustomUpdate;
        btnBack.Clicked += () =>
        {
            onBackToLobby?.Invoke();
            btnBack.Node.Active = false;
        };
        switcher.Hide();
        btnBack.Node.Active = false;
    }

    public void Show()
    {
        switcher.Show();
        // Can only hide the back button; it is CustomUpdate that turns it on.
        if (!CurrentPlayer.Instance.IsMe())
            btnBack.Node.Active = false;
    }

    public void UpdateFriends(IEnumerable<PlayerFriendDef> list)
    {
        friends.Clear();
        friends.AddRange(list);
        // The switcher's maximum must match the list, because its value, Head and Tail are used as
        // indexes into friends without a range check.
        switcher.SetMax(friends.Count);
    }

    public void SwitchControllerStatus()
    {
        if (friends.Count == 0)
            switcher.Hide();
        else
            switcher.Show();
    }

    public void Refresh()
    {
        // With no friends both cards are hidden, and the return below keeps the empty list from
        // being indexed.
        leftCard.Node.Active = rightCard.Node.Active = friends.Count > 0;
        if (friends.Count == 0)
            return;
        Log.Info($"Head/Tail {switcher.Head}/{switcher.Tail}");
        UpdatePlayerInfo(leftCard, friends[switcher.Head]);
        UpdatePlayerInfo(rightCard, friends[switcher.Tail]);
    }

    void CustomUpdate(int value)
    {
        SwitchControllerStatus();
        Refresh();
        if (friends.Count == 0)
            return;
        // Reached only with a friend to show, so the way home appears just as the player is about
        // to leave their own stall.
        btnBack.Node.Active = true;
        onSendRequest?.Invoke(friends[value]);
    }

    static void UpdatePlayerInfo(StallUserInfoView card, PlayerFriendDef friend)
    {
        (card.Model.Level.Value, card.Model.Nickname.Value) = (friend.Level, friend.Nickname);
        // Level and name are bound values, but the picture goes through a callback; while none is
        // set, the sprite isn't even looked up.
        card.Model.OnUserImage?.Invoke(IconRepository.Instance.GetSprite(friend.Avatar));
    }
}
