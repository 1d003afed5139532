using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>The friends window: it lists the player's friends, each with the way to their town.</summary>
public sealed class SocialMain : ExtensionBase
{
    const int FriendLimit = 30;
    const int Columns = 2;

    static readonly TextId Title = new(372);

    public required Node list { get; init; }

    public required Label txtCount { get; init; }

    public override EScene GetScene() => EScene.SocialScene;

    protected override void InitExtension() =>
        AddActionListener(SocialExtension.Code, SocialExtension.FriendList, OnOpenFriendList);

    protected override void DoStart() => SocialSender.SendOpenFriendList(Player.Instance.NinId, simulator: false);

    [Scene(EScene.SocialScene)]
    static Node Build()
    {
        var list = Ui.Grid(Columns).Named("List");
        var count = Ui.Label("", TextStyle.Caption).Named("Count");
        var page = Ui.Column(Ui.Scroll(list).Grow(), Ui.Row(Ui.Spacer(), Ui.Icon("ui/friends", 32), count));
        return FeatureFrame.Build(EScene.SocialScene, Title, page).Sized(980, 490).Named("Friends")
            .With(new SocialMain { list = list, txtCount = count });
    }

    void OnOpenFriendList(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        var friends = Player.Instance.GetController<PlayerFriendsController>().GetList();
        list.DestroyChildren();
        list.Holding(friends.Select(FriendSlot.Build));
        txtCount.Text = $"{friends.Count}/{FriendLimit}";
    }
}
