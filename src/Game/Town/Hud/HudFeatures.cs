/*
 * Declares the town's buttons as HudFeature records, each pairing a name, icon, caption and gate
 * with the scene that must exist. HudButtons skips a record whose Exists is false, gates the
 * button, runs Adorn and then adds the badge. A record without an Open of its own loads its scene
 * over the town; Requesting and Passing return a copy with another Open. The properties are built
 * once, in the order they are written, so Stall, Bag and Build must stand above the arrays that
 * hold them, or the arrays would hold null.
 */
using Game.Arena.Lobby;
using Game.Arena.Older;
using Game.Events;
using Game.Events.Controller;
using Game.Data.Queries.Products;
using Game.Events.DailyReward;
using Game.Events.SigninReward.Views;
using Game.Framework.EventBus;
using Game.Heroes.Drama;
using Game.Minigames.WorldTravel;
using Game.Social.Guilds;
using Game.Social.Mail;
using Game.Social.Profiles;
using Game.Tasks.Access;
using Game.Tasks.Lists;
using Game.Tasks.Newbie;
using Game.Town.Store;
using Game.Town.Teleport;
using Game.Trade.DollShop;
using Game.Trade.Exchange;
using Game.Trade.Shop;
using Game.Trade.Shop.Vip;
using Game.Trade.Stall;
using Badge = Game.UI.Badges.Models.ERedPointLobby;
using Game.Minigames.Hub;
using Gate = Game.Tasks.Access.AccessController.EId;
using Game.Tasks.Tutorial;

namespace Game.Town.Hud;

/// <summary>Every feature that the town has a button for, by the part of the screen that the button is in.</summary>
/// <remarks>
/// The requests are lambdas, not the senders' methods themselves: a delegate made of a method loads its class, and the
/// town would load every feature's sender for buttons that are seldom pressed.
/// </remarks>
static class HudFeatures
{
    /// <summary>
    /// OpenShop is given the page as an int, hence the cast. The Vip entry asks HasPage about the
    /// same enum member, so look at that entry too when the page changes here.
    /// </summary>
    const int DealPackageStoreTag = (int)ShopController.ETagId.DealPackageStore;
    /// <summary>
    /// Used twice by the Vip entry, as the tab that a press opens and as the component's subTagId;
    /// one constant keeps the two equal.
    /// </summary>
    const int VipDealTab = 4;
    /// <summary>
    /// Several of these tags are 0, but each goes to a different screen's call, so they are not
    /// interchangeable and one can change without the others.
    /// </summary>
    const int MarketTag = 0;
    const int OwnedFishTag = 0;
    const int RoadmapTag = 0;
    const int StoryPicturesTag = 1;
    /// <summary>
    /// Travels through Passing as an object, so it reaches the blackboard as a boxed int. A reader
    /// that unboxes it as an int would fail if the constant took another numeric type.
    /// </summary>
    const int DecorationRankingTag = 0;
    const int ExhibitionPage = 0;
    /// <summary>
    /// The Trains button goes to this place by CoordinateTeleport instead of loading a scene; the
    /// entry's TrainDealScene only decides whether the button exists.
    /// </summary>
    const int TrainStation = 800000005;
    /// <summary>
    /// Given both to the countdown and to the controller of the Wheel button, so that the time
    /// shown belongs to the event that the button follows.
    /// </summary>
    const int WheelEvent = 1;
    const int SignInGift = 2;
    /// <summary>
    /// Goes to MiniGameScheduler together with MergeGameScene3, which is also the entry's own
    /// scene. Change both mentions of the scene together, since Exists tests the entry's.
    /// </summary>
    const int ReefMergeSchedule = 4;

    /// <summary>
    /// Requesting replaces Open on a copy, so an Open set before it would be lost, while a Badge
    /// set before it is kept. The player's NinId is read when the request is sent, not when this
    /// record is built.
    /// </summary>
    public static HudFeature Profile { get; } =
        new HudFeature("Profile", "friends", new(2910), Gate.Profile, EScene.ProfileScene).Requesting(static ninId => ProfileSender.SendEnter(ninId));

    /// <summary>
    /// Sets no Open, so a press takes the default and loads SettingScene additively.
    /// </summary>
    public static HudFeature Settings { get; } = new("Settings", "settings", new(2911), Gate.Setting, EScene.SettingScene);

    /// <summary>
    /// BuildingScene is named for the Exists test; the press goes through BuildingStore, which is
    /// told the tag and area to open on. The same record also stands in RightDock.
    /// </summary>
    public static HudFeature Build { get; } = new("Build", "build", new(2912), Gate.Building, EScene.BuildingScene)
    {
        Open = () => BuildingStore.Open(BuildingStore.EType.Tag0, BuildingStore.EArea.Promote),
        GuideStep = NoviceEventName.BtnBuild,
    };

    public static HudFeature Bag { get; } = new("Bag", "warehouse", new(2913), Gate.Warehouse, EScene.StoreHouseScene);

    public static HudFeature Stall { get; } =
        new HudFeature("Stall", "stall", new(2914), Gate.StreetVendor, EScene.SelfStallScene).Requesting(static ninId => SelfStallSender.Enter(ninId));

    /// <summary>
    /// The array's order is the order of the buttons. Entries that call Requesting spell out new
    /// HudFeature, because a bare new(...) has no target type once a method is called on it.
    /// </summary>
    public static HudFeature[] LeftDock { get; } =
    [
        new HudFeature("Tasks", "tasks", new(2915), Gate.Task, EScene.TaskScene) { Badge = Badge.Task }
            .Requesting(ninId => TaskSender.SendEnterTask(ninId, RoadmapTag)),
        new HudFeature("Mail", "mail", new(2916), Gate.Mail, EScene.MailScene) { Badge = Badge.Mail }
            .Requesting(static ninId => MailSender.SendGetMail(ninId)),
        new("Friends", "friends", new(2917), Gate.Buddy, EScene.SocialScene) { Badge = Badge.Social },
    ];

    /// <summary>
    /// A feature that does not exist leaves no gap: without ShopScene, the four entries here give
    /// three buttons, Fish, Bag and Build. The Open lambdas look up Notification.Instance at the
    /// press, so it need not be there when this array is built.
    /// </summary>
    public static HudFeature[] RightDock { get; } =
    [
        new("Shop", "shop", new(2918), Gate.Store, EScene.ShopScene)
        {
            // The left Badge is the record's property and the right one the alias for
            // ERedPointLobby declared at the top. Gate is an alias in the same way.
            Badge = Badge.Shop,
            Open = () => Notification.Instance.OpenShop(DealPackageStoreTag),
        },
        new("Fish", "fish", new(2919), Gate.Spawner, EScene.SpawnScene)
        {
            Badge = Badge.Spawner,
            Open = () => Notification.Instance.OpenFishSpawn(OwnedFishTag),
            GuideStep = NoviceEventName.BtnSpawn,
        },
        Bag,
        Build,
    ];

    /// <summary>What is on for a time, in rows down the left edge.</summary>
    public static HudFeature[] Offers { get; } =
    [
        new HudFeature("Events", "megaphone", new(2920), Gate.Activity, EScene.EventMenuScene) { Badge = Badge.Event }
            .Passing("d0", EScene.EventPosterScene_3),
        new HudFeature("DailySignIn", "calendar", new(2921), Gate.SignIn, EScene.DailyRewardScene) { Badge = Badge.Daily30 }
            .Requesting(static ninId => SinginRewardSender.SendOpen(ninId)),
        new("SignInGifts", "gift", new(2922), Gate.SignInEvent, EScene.EventLoginGiftScene2)
        {
            // There while the gift runs; it opens the event menu on the gift's tab.
            Badge = Badge.Daily14,
            Open = static () => { },
            Adorn = button =>
            {
                // The empty Open above is needed: left out, it would fall back to loading the
                // entry's scene. The inspector is made first because SignInEvent takes a reference
                // to it.
                var inspector = button.Node.Add(new SignInRewardInspector { sceneId = SignInGift });
                // Get relies on HudButtons having gated the button before it calls Adorn. The
                // badge is added only after Adorn, so code here cannot count on finding it.
                button.Node.Add(new SignInEvent { signInRewardInspector = inspector, btn = button.Node.Get<AccessController>() });
            },
        },
        new("Deals", "diamond", new(2923), Gate.FirstDeposit, EScene.FirstDepositEventScene)
        {
            Open = FistDepositEvent.Open,
            Adorn = button => button.Node.Add(new FistDepositEvent { btn = button, body = button.Node }),
        },
        new("WorldTour", "globe", new(6340), Gate.Data5, EScene.WorldTravel001Scene)
        {
            // The button finds the map the player is on, and shows only while a tour that has it runs.
            Badge = Badge.WorldTour,
            Open = static () => { },
            Adorn = button => button.Node.Add(new WorldTravelSceneDetector { btn = button }),
        },
        new("Wheel", "pinwheel", new(4330), Gate.Activity, EScene.SpinScene1)
        {
            // The button is there while the wheel's event runs, and its schedule's entry opens the wheel.
            Open = static () => { },
            Adorn = button =>
            {
                // Starts empty and is handed to EventTimeSchedule below as its countdown, so the
                // label inside the pill and the one the schedule holds are the same object.
                var left = Ui.Label("", TextStyle.SmallOutlined with { Size = 14 }).Named("TimeLeft");
                Ui.Shape(Theme.Pill, left).Named("Countdown").Pad(6, 0).Pin(Anchor.Top, 0, -16).Node.SetParent(button.Node);
                button.Node.Add(new EventTimeSchedule { eventId = WheelEvent, countdown = left });
                // Receives the scene explicitly, because the record's own Open is empty and its
                // Scene is not passed to Adorn. Keep it the same as the entry's scene, which is
                // the one that Exists has tested.
                button.Node.Add(new NewScheduleDisplayController
                {
                    eventId = WheelEvent, body = button.Node, accessController = button.Node.Get<AccessController>(), scene = EScene.SpinScene1,
                });
            },
        },
        new("Offer", "star", new(4370), Gate.Store, EScene.ShopScene)
        {
            // The button shows while an offer for a new account runs, and its schedule's controller opens the shop.
            Open = static () => { },
            Adorn = button =>
            {
                // Both marks already hang on the button when they come back, so the controller is
                // only given references to them.
                var (left, hint) = OfferMarks(button);
                button.Node.Add(new DealScheduleEventController
                {
                    hookBody = button.Node, hint = hint, accessController = button.Node.Get<AccessController>(), countdown = left,
                });
            },
        },
        new("HeroOffer", "shield", new(4371), Gate.Store, EScene.ShopScene)
        {
            Open = static () => { },
            Ready = () => FileManager.Instance.GetDataController<DealPackageHeroScheduleController>().Count > 0,
            Adorn = button =>
            {
                // Reached only when the scene exists and Ready has counted at least one hero
                // package; with a count of 0 no button is built and Adorn is not called. Ready is
                // asked while the buttons are built, so a later change in the count does not by
                // itself add or remove this one.
                var (left, hint) = OfferMarks(button);
                button.Node.Add(new DealScheduleHeroEventController
                {
                    hookBody = button.Node, hint = hint, accessController = button.Node.Get<AccessController>(), countdown = left,
                });
            },
        },
        new("Newbie", "sprout", new(7415), Gate.Task, EScene.NewbieTaskScene)
        {
            // The programme's own entry decides whether it shows, and opens its scene.
            Badge = Badge.Newbie7Days,
            Open = static () => { },
            Adorn = button => button.Node.Add(new NewbieAgent { body = button.Node, accessController = button.Node.Get<AccessController>() }),
        },
        new("BattlePass", "ticket", new(2924), Gate.TrophyRoad, EScene.BattlePassScene) { Badge = Badge.BattlePass },
        new("Vip", "medal_1", new(5317), Gate.FirstDeposit, EScene.ShopScene)
        {
            Ready = () => ShopController.HasPage(ShopController.ETagId.DealPackageStore),
            Open = () => VipPurchaseComponent.Open(VipDealTab),
            Adorn = button => button.Node.Add(new VipPurchaseComponent { body = button.Node, subTagId = VipDealTab }),
        },
    ];

    /// <summary>
    /// The time left on an offer's button, and its mark until one of its kind is pressed. The mark keeps within the
    /// button, where the neighbour to its right, drawn after it, cannot cover it.
    /// </summary>
    static (Label Left, Node Hint) OfferMarks(Button button)
    {
        // Each call makes new nodes, so the Offer and HeroOffer buttons never share a label or a
        // mark. The text stays empty until the controller that receives the label sets it.
        var left = Ui.Label("", TextStyle.SmallOutlined with { Size = 14 }).Named("TimeLeft");
        Ui.Shape(Theme.Pill, left).Named("Countdown").Pad(6, 0).Pin(Anchor.Top, 0, -16).Node.SetParent(button.Node);
        var hint = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Label(new TextId(4372), TextStyle.SmallOutlined with { Size = 12 }))
            .Named("New").Pad(5, 0).Pin(Anchor.Right, -20, -6).Node;
        // The caller gets the whole mark as a node but only the label of the countdown, since the
        // pill around that label is not handed out.
        hint.SetParent(button.Node);
        return (left, hint);
    }

    /// <summary>
    /// Stall is the same record as the property above, so a change there shows here too. MiniGames
    /// and ReefMerge name the same gate, Data1, so what opens that gate concerns both buttons.
    /// Adventure has its own Open because the default load passes neither an overlay nor a curtain.
    /// </summary>
    public static HudFeature[] HomeMenu { get; } =
    [
        new("Gasha", "capsule", new(2925), Gate.Gasha, EScene.GashaScene) { Badge = Badge.Gasha },
        Stall,
        new("Market", "coin", new(2926), Gate.Notice, EScene.TransactionScene)
        {
            Open = () => Notification.Instance.OpenTransaction(MarketTag),
        },
        new HudFeature("DollShop", "heart", new(2927), Gate.Program, EScene.DollShopScene).Requesting(static ninId => DollShopSender.Enter(ninId)),
        new("Trains", "train", new(2928), Gate.TrainDeal, EScene.TrainDealScene)
        {
            Open = () => CoordinateTeleport.Instance.GoTo(TrainStation),
        },
        new("Exchange", "globe", new(5300), Gate.TrainDeal, EScene.TradingExchangeMapScene)
        {
            Open = static () => TradingExchangeMap.DoEnter(),
            Adorn = button => button.Node.Add(new BtnTradingExchange { btn = button }),
        },
        new HudFeature("Guild", "flag", new(2929), Gate.Guild, EScene.GuildScene) { Badge = Badge.Guild }
            .Requesting(static ninId => GuildSender.SendOpenGuild(ninId)),
        new("BuildingCenter", "work", new(2930), Gate.BuildingCenter, EScene.BuildingCenterScene),
        new("Exhibition", "star", new(2931), Gate.Exhibition, EScene.AquariumLabScene)
        {
            Badge = Badge.Exhibition,
            Open = () => Notification.Instance.OpenExhibition(ExhibitionPage),
        },
        new("EventHall", "bell", new(4341), Gate.Activity, EScene.EventScene),
        new("Restaurant", "chef", new(3831), Gate.Data3, EScene.FloatingRestaurantScene),
        new("Merge", "merge", new(6200), Gate.Data4, EScene.MergeGameScene1),
        new("Adventure", "bolt", new(2932), Gate.Mari, EScene.MariStageScene)
        {
            Open = () => LoadingSceneManager.Instance.ChangeScene(
                EScene.MariStageScene, SceneMode.Additive, overlay: true, LoadingCurtain.EId.Id2),
        },
        // A server serves one of the two arenas, and the older one's counters tell which.
        new HudFeature("Arena", "shield", new(2933), Gate.Arena, EScene.NewArenaScene)
        {
            Badge = Badge.NewArena,
            Open = () =>
            {
                // Decided at each press, not when the list is built, so it follows what IsServed
                // says at that moment: true loads ArenaScene over the town, false leaves the entry
                // to NewArenaMain.
                if (ArenaMain.IsServed)
                    LoadingSceneManager.Instance.ChangeScene(EScene.ArenaScene, SceneMode.Additive);
                else
                    NewArenaMain.DoEnter();
            },
        },
        new("MiniGames", "dice", new(2934), Gate.Data1, EScene.MiniGameSelectorScene)
        {
            // The button is there while any mini-game is scheduled, and it opens the hub.
            Badge = Badge.RacingGame,
            Open = static () => { },
            Adorn = button => button.Node.Add(new MiniGameHandler { accessController = button.Node.Get<AccessController>() }),
        },
        new("ReefMerge", "reef", new(6311), Gate.Data1, EScene.MergeGameScene3)
        {
            // There while the reef board's schedule runs; it opens the board without the hub.
            Open = static () => { },
            Adorn = button => button.Node.Add(new MiniGameScheduler
            {
                accessController = button.Node.Get<AccessController>(), eScene = EScene.MergeGameScene3, scheduleId = ReefMergeSchedule,
            }),
        },
        new("Stories", "book", new(2935), Gate.Drama, EScene.DramaScene) { Open = () => DramaSender.Open(Player.Instance.NinId) },
        new("Gallery", "picture", new(2936), Gate.Gallery, EScene.CGGalleryScene)
        {
            Open = () => Notification.OpenGcGallery(null, StoryPicturesTag, showTaday: false, subTag: 0),
        },
        new HudFeature("Rankings", "trophy", new(2937), Gate.Data2, EScene.LeaderBoardScene).Passing("tag", DecorationRankingTag),
    ];
}
