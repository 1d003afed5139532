/*
 * Builds the friends window, listens for the server's social replies and routes each to a page
 * handler. FriendMain sends the request when a tab is chosen, and the reply comes back here, where
 * it is checked against the page shown at that moment. Some handlers update the player's records
 * on any page and are only told whether to draw; others are not called at all unless their page is
 * shown. The page handlers fill one shared list, so drawing for a hidden page would mix its cells
 * with the visible ones.
 */
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.Framework.Saves;
using Game.Social.Cooperation;
using Game.Tasks.Access;
using Gate = Game.Tasks.Access.AccessController.EId;
using static Game.Social.Friends.FriendMain.Mode;

namespace Game.Social.Friends;

/// <summary>
/// The friends window: the player's friends, players to befriend, requests, visitors and the friends' messages. It hands
/// each reply to the page that draws it, and draws only what is on the page shown.
/// </summary>
public sealed class SocialMain : ExtensionBase
{
    static readonly TextId Search = new(4449);
    static readonly TextId CodeHint = new(4450);
    static readonly TextId PickAll = new(4451);
    static readonly TextId MessagesTitle = new(4446);
    static readonly TextId NoMessages = new(4447);
    static readonly TextId HearAll = new(4448);
    static readonly TextId Cooperate = new(4507);

    public required FriendMain main;
    public required FriendListHandler friendList;
    public required NewFriendHandler newFriends;
    public required FriendNoticeHandler notices;
    public required FriendVisitHandler visitors;
    public required FriendMessageHandler messages;

    public override EScene GetScene() => EScene.SocialScene;

    [Scene(EScene.SocialScene)]
    static Node Build()
    {
        // Texts 372 to 375, in the order of FriendMain.Mode, since the index of a tab is cast to
        // that enum.
        var tabs = UISelectGroup.Build(Enumerable.Range(FriendMain.FirstTitle, 4).Select(id => (string)new TextId(id)));
        // One grid serves all the pages; FriendMain empties it on each change of tab.
        var list = FriendCard.List();
        var input = Ui.TextInput(CodeHint, maxLength: 12).Named("Code");
        var search = Ui.Button(Search, Tone.Sea).Named("Search").MinSize(120);
        var searchBox = Ui.Row(input.Grow(), search).Named("SearchBox");
        var count = Ui.Label("", TextStyle.Strong).Named("Count");
        var pickAll = Ui.Button(PickAll, Tone.Gold).Named("PickAll").MinSize(150);
        var pickAllRow = Ui.Row(Ui.Icon("ui/friends", 32), count, Ui.Spacer(), pickAll).Named("Footer");
        var page = Ui.Column(searchBox, Ui.Scroll(list).Grow(), pickAllRow);

        var alerts = Ui.Column().Gap(8).Named("Messages");
        var placeholder = Ui.Label(NoMessages, TextStyle.Caption).Named("NoMessages");
        var hearAll = Ui.Button(HearAll, Tone.Sea).Named("HearAll");
        var cooperate = Ui.Button(Cooperate, Tone.Gold).Named("Cooperate").Gated(Gate.BuddyCooperation, out var cooperation);
        // The click goes through the gate's callback instead of the button's own Clicked.
        cooperation.callback = OpenCooperation;
        var box = Ui.Column(
                Ui.Label(MessagesTitle, TextStyle.Heading).Named("BoxTitle"), Ui.Stack(Ui.Scroll(alerts), placeholder).Grow(),
                Ui.Row(hearAll.Grow(), cooperate.Grow()).Gap(8))
            .On(Theme.Well).Pad(12, 12).Width(320).Named("MessageBox");

        // The first page's title is only a start: FriendMain rewrites it whenever a tab is chosen.
        var frame = FeatureFrame.Build(EScene.SocialScene, new TextId(FriendMain.FirstTitle), Ui.Row(Ui.Tabbed(tabs, page).Grow(), box).Gap(14))
            .Large().Named("Friends");
        // Made before FriendMain, which needs it in order to clear the friend cells when the page
        // changes.
        var friendList = frame.Node.Add(new FriendListHandler { list = list, txtCount = count, btnPickAll = pickAll });
        var main = frame.Node.Add(new FriendMain
        {
            tabs = tabs,
            title = frame.Window.Title,
            list = list,
            searchBox = searchBox,
            input = input,
            btnSearch = search,
            pickAllRow = pickAllRow,
            friends = friendList,
        });
        var alertList = frame.Node.Add(new FriendAlertHandler { list = alerts, placeholder = placeholder.Node });
        return frame.With(new SocialMain
        {
            main = main,
            friendList = friendList,
            newFriends = frame.Node.Add(new NewFriendHandler { list = list }),
            notices = frame.Node.Add(new FriendNoticeHandler { list = list }),
            visitors = frame.Node.Add(new FriendVisitHandler { list = list }),
            messages = frame.Node.Add(new FriendMessageHandler { alerts = alertList, btnGetAll = hearAll }),
        });
    }

    /// <summary>Fetches anew only when the cooperation has nothing fresh kept.</summary>
    static void OpenCooperation()
    {
        // With nothing kept, the scene is opened together with a request for its data; otherwise
        // it opens on what is there and sends nothing.
        if (CooperationMain.Empty())
            LoadingSceneManager.Instance.ChangeSceneAndLock(
                EScene.CooperationScene, SceneMode.Additive, () => CooperationSender.SendEnter(Player.Instance.NinId), overlay: true);
        else
            LoadingSceneManager.Instance.ChangeScene(EScene.CooperationScene, SceneMode.Additive, overlay: true);
    }

    protected override void InitExtension()
    {
        Listen(SocialExtension.FriendList, OnOpenFriendList);
        Listen(SocialExtension.Pick, OnPickFriend);
        Listen(SocialExtension.PickAll, OnPickAll);
        Listen(SocialExtension.Delete, OnDeleteBuddy);
        Listen(SocialExtension.Recommendation, OnRecommendation);
        // A search result is handled like a recommendation, so it replaces the recommended players
        // in the list.
        Listen(SocialExtension.Search, OnRecommendation);
        // On another page these replies are dropped, records included. Nothing is lost for the
        // page, as choosing its tab asks the server for the whole list again.
        Listen(SocialExtension.ApplyFor, reply => WhenOn(ApplyFor, reply, notices.OnUpdateApplyFor));
        Listen(SocialExtension.ApplyForList, reply => WhenOn(ApplyFor, reply, notices.OnUpdateApplyForList));
        Listen(SocialExtension.Agree, OnDeleteApplyFor);
        Listen(SocialExtension.Disagree, OnDeleteApplyFor);
        Listen(SocialExtension.VisitList, OnUpdateVisitorList);
        Listen(SocialExtension.Heard, OnUpdateMessage);
        Listen(SocialExtension.PartTime, OnUpdateMessage);
    }

    protected override void DoStart()
    {
        if (CurrentPlayer.Instance.IsMe())
            SvGuideRecordHandler.Register(EScene.GsSocial, Player.Instance.IsTutorial());
    }

    void OnOpenFriendList(ProtoCmd reply)
    {
        // Both handlers update the records on any page, and the flag only decides whether they
        // draw. Away from MyFriends they still clear, which leaves the message box empty.
        friendList.OnUpdateFriends(reply, On(MyFriends));
        messages.OnUpdateMessage(reply, On(MyFriends));
    }

    void OnPickFriend(ProtoCmd reply)
    {
        // Needs no page check: away from MyFriends there are no friend cells to find, so only the
        // records change.
        friendList.OnPickFriend(reply);
        messages.OnUpdateMessage(reply, On(MyFriends));
    }

    void OnPickAll(ProtoCmd reply)
    {
        friendList.OnPickFriends(reply);
        messages.OnUpdateMessage(reply, On(MyFriends));
    }

    void OnDeleteBuddy(ProtoCmd reply) => friendList.OnDeleteFriend(reply, On(MyFriends));

    /// <summary>An application that was answered either way leaves the list.</summary>
    void OnDeleteApplyFor(ProtoCmd reply) => notices.OnRemoveApplyForList(reply, On(ApplyFor));

    void OnUpdateVisitorList(ProtoCmd reply) => WhenOn(Guest, reply, visitors.OnUpdateVisitList);

    void OnRecommendation(ProtoCmd reply) => WhenOn(Recommendation, reply, newFriends.OnRecommendation);

    void OnUpdateMessage(ProtoCmd reply)
    {
        // On the other two pages the reply is ignored and the box stays as it is.
        if (On(MyFriends) || On(Recommendation))
            messages.OnUpdateMessage(reply, updateView: true);
    }

    void Listen(string action, Action<ProtoCmd> handler) => AddActionListener(SocialExtension.Code, action, handler);

    /// <summary>
    /// Read when the reply arrives, not when the request was sent. If the player chooses
    /// Recommendation and then Guest before the first answer comes, Page is Guest and the
    /// recommendation is not drawn.
    /// </summary>
    bool On(FriendMain.Mode page) => main.Page == page;

    void WhenOn(FriendMain.Mode page, ProtoCmd reply, Action<ProtoCmd> handler)
    {
        if (On(page))
            handler(reply);
    }
}
