/*
 * Builds the event hall, a window with a scrolling column of cards above a row of three buttons.
 * Each card is given the scene it leads to, while the website and help buttons get their addresses
 * from the deployment's agent settings. The announcements button is wired in DoStart. Closing goes
 * through Close, which unloads the scene and then posts a notification.
 */
using Game.Events.Views;
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.Trade.Shop;
using Game.UI.SceneParts;

namespace Game.Events;

/// <summary>
/// The event hall: each running offer on a card of its own that leads to it, with the announcements and the game's pages
/// at the foot.
/// </summary>
public sealed class EventMain : ExtensionBase
{
    static readonly TextId Title = new(4340);

    public required Button btnClose { get; init; }
    public required Button btnAnnouncement { get; init; }

    public override EScene GetScene() => EScene.None;

    [Scene(EScene.EventScene)]
    static Node Build()
    {
        var agent = GameConfig.Instance.Deployment.AgentGameSetting;
        // The cards and their order are fixed here, and Build consults no schedule for them. The
        // diamonds card also passes a shop tag, since its scene alone does not say which part of
        // the shop is meant.
        var slots = Ui.Column(
            EventSlotView.Build("SignIn", "events/month_1", new(4343), new(4344), EScene.DailyRewardScene).Node,
            EventNewMenuSlotView.Build("Festival", "events/festival_card", new(7416), new(7417), EScene.EventTaskScene).Node,
            EventSlotView.Build("Diamonds", "shop/diamonds_3", new(4345), new(4346), EScene.ShopScene,
                (int)ShopController.ETagId.DiamondStore).Node,
            EventSlotView.Build("Gasha", "gacha/pearl", new(4347), new(4348), EScene.GashaScene).Node,
            EventSlotView.Build("TopUp", "shop/deal_chest", new(4349), new(4350), EScene.EventTopUpScene).Node).Gap(10);
        var news = Ui.Button(Ui.Row(Ui.Icon("ui/megaphone", 28), Ui.Label(new TextId(4351), TextStyle.Outlined)).Gap(6), Tone.Sea)
            .Named("Announcements");
        var website = Ui.Button(Ui.Row(Ui.Icon("ui/globe", 28), Ui.Label(new TextId(4352), TextStyle.Outlined)).Gap(6), Tone.Gold)
            .Named("Website");
        var help = Ui.Button(Ui.Row(Ui.Icon("ui/question", 28), Ui.Label(new TextId(4353), TextStyle.Outlined)).Gap(6), Tone.Violet)
            .Named("HelpDesk");
        website.Node.Add(new EventOpenLinkView { btnClick = website, url = agent.GetCurrentStoreUrl() });
        // Both listed regions and the fallback get the same contact address, so the region makes
        // no difference to where the button leads. A region with an address of its own would need
        // its entry in urls changed.
        help.Node.Add(new LocationOpenLinkView
        {
            btnClick = help,
            urls = new() { ["tw"] = agent.GetContactServiceUrl(), ["jp"] = agent.GetContactServiceUrl() },
            otherUrl = agent.GetContactServiceUrl(),
            enableDetectActive = true,
        });
        var page = Ui.Column(Ui.Scroll(slots).Grow(), Ui.Row(news.Node, website.Node, help.Node).Gap(Theme.Gap).Centered()).Gap(Theme.Gap);
        var frame = FeatureFrame.Build(EScene.EventScene, Title, page).Sized(900, 640);
        var main = new EventMain { btnClose = frame.Window.Close, btnAnnouncement = news };
        // Set only now because the two need each other: EventMain takes the frame's close button,
        // and the frame then takes EventMain's Close.
        frame.OnClose = main.Close;
        return frame.Node.Named("EventHall").With(main);
    }

    /// <summary>
    /// The announcements scene is added on top, so the hall stays loaded beneath it.
    /// </summary>
    protected override void DoStart() =>
        btnAnnouncement.Clicked += () => LoadingSceneManager.Instance.ChangeScene(EScene.AnnouncementScene, SceneMode.Additive);

    /// <summary>The window's close button and the back key both come here.</summary>
    void Close()
    {
        LoadingSceneManager.Instance.UnloadScene(EScene.EventScene);
        // Tells listeners that the hall was closed, with this object as the second argument. The
        // event goes by the enum member's name as text, so renaming EventTask changes what is
        // posted.
        Notification.Post(new NotificationEvent(nameof(NotificationEvent.EventType.EventTask), this));
    }
}
