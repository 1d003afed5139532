/*
 * Builds the aquarium scene and routes the server's replies for it. Build assembles the tank, its
 * handlers and the guild layer into one node tree; InitExtension then ties each reply to a method
 * here or on the main handler. Every way in ends in OnEnter, which stores the room and goods ids,
 * sets the mode and either opens a personal aquarium or hands over to EnterGuild. The mode also
 * decides the way out: OnGoToFarmScene unloads the scene itself, except in a guild's aquarium,
 * where the guild's view leads back and Leave is hooked to the guild handler's exit.
 */
using Engine.Drawing;
using Game.Data.Catalogue;
using Game.Framework.Sound;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Fish.Aquarium.Guild;
using Game.Fish.Aquarium.Room;
using Game.Framework.EventBus;
using Game.Framework.Pools;
using Game.Framework.Saves;
using Game.Town.Visitors.Aquarium;
using Game.UI.Widgets;
using Game.Social.Friends;
using Game.UI.Dialogs;
using Game.UI.FlyRewards;
using Game.UI.SceneParts;
using Game.User.Fish;
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;

namespace Game.Fish.Aquarium;

/// <summary>
/// The aquarium: the water of one of the town's aquariums, its fish and its food, with a tab for each aquarium of the
/// town. Its replies come here and go on to the handler of the room.
/// </summary>
public sealed class AquariumMain : ExtensionBase
{
    /// <summary>
    /// OnEnter chooses Guild from the goods id before it looks at the player, then Normal for one's
    /// own aquarium and VisitMode for someone else's; an adventure reply sets Adventure.
    /// </summary>
    public enum Mode
    {
        Normal,
        Guild,
        Adventure,
        VisitMode,
        GuildVisitor,
    }

    public const string ActionOpenAquarium = AquariumExtension.Enter;
    public const string ActionMovedOut = AquariumExtension.MovedOut;
    public const string ActionQuicklyCompleted = AquariumExtension.QuicklyCompleted;
    public const string ActionHarvest = AquariumExtension.Harvest;
    public const string ActionFooding = AquariumExtension.Fooding;
    public const string ActionAdventure = AquariumExtension.Adventure;
    public const string ActionAdventureOpen = AquariumExtension.AdventureOpen;
    public const string ActionVisitEnterAquarium = AquariumExtension.VisitEnter;
    public const string FeedingFeed = AquariumExtension.FeedingFeed;
    public const string AutoDeleteFeed = AquariumExtension.AutoDeleteFeed;
    public const string HarvestAll = AquariumExtension.HarvestAll;
    public const string BuyFeed = AquariumExtension.BuyFeed;
    public const string Refresh = AquariumExtension.Refresh;
    public const string HelpHarvestAll = AquariumExtension.HelpHarvestAll;
    public const string FeedingAll = AquariumExtension.FeedingAll;

    static readonly TextId FeedAllCaption = new(3962);
    static readonly TextId HarvestAllCaption = new(3963);
    static readonly TextId Title = new(3966);
    static readonly TextId HelpCaption = new(3984);
    /// <summary>
    /// Shared by the tank, the room's setup, the guild layer, the screen and the picture frame, so
    /// that they cover the same area; the visitors' end point and the outer frame are worked out
    /// from it.
    /// </summary>
    static readonly Vector2 TankSize = new(1240, 600);

    public required AquariumMainHandler mainHandler { get; init; }
    public required FeatureFrame frame { get; init; }
    public required AquariumSelector selector { get; init; }
    public required VisitorAquariumDispatcher visitors { get; init; }
    public required AquariumHelperHandler helper { get; init; }
    public required AquariumGuildHandler guildHandler { get; init; }
    public required AquariumGuildFeedHandler guildFeedHandler { get; init; }
    public required Node buttons { get; init; }

    Mode currentMode;

    /// <summary>
    /// Set by OnEnter, as GoodsId is, from the reply's "rid" and "gid"; both are 0 until the first
    /// reply.
    /// </summary>
    public int RoomId { get; private set; }

    public int GoodsId { get; private set; }

    /// <summary>
    /// Passed through from the main handler, so there is a single reference to the room to keep
    /// right.
    /// </summary>
    public AquariumRoom Room => mainHandler.Room;

    public AquariumFishBox GetFishBox() => Room.AquariumFishBox;

    public override EScene GetScene() => EScene.AquariumScene;

    /// <summary>
    /// Works from the inside out, as the required properties demand: parts first, then the handlers
    /// that hold them, then the AquariumMain that holds the handlers. References that point back
    /// are filled in at the end.
    /// </summary>
    [Scene(EScene.AquariumScene)]
    static Node Build()
    {
        var content = new Node("Fish");
        var bubbles = new Node("Speech");
        var water = new Node("Water").Add(new AquariumWater { Hittable = true }).Node;
        var (people, visitors) = BuildVisitors();
        // Later children lie over earlier ones: the visitors pass in front of the fish, and the
        // speech bubbles stay on top of both.
        var tank = Ui.Stack(water, content, people, bubbles).Named("Tank").Size(TankSize.X, TankSize.Y);
        var room = tank.Add(new AquariumRoom { Content = content, BubbleLayer = bubbles });
        GuideFeeding(tank);
        var queue = tank.Add(new AquariumFeedQueue());
        // The main handler below is given this same queue, so the room and Leave work on one list
        // of feedings.
        room.Setup(TankSize, queue);

        var header = AquariumAddRoom.Build();
        var info = AquariumFishInfo.Build();
        var feedAll = Ui.Button(FeedAllCaption, Tone.Confirm).Named("FeedAll");
        var harvestAll = Ui.Button(HarvestAllCaption, Tone.Gold).Named("HarvestAll");
        var tip = Ui.Dot().Named("Tip").Pin(Anchor.TopRight);
        // The dot is a child of the harvest button, so it hides with the button;
        // AquariumHarvestHandler switches only the dot while fish wait.
        tip.SetParent(harvestAll.Node);
        var tabs = Ui.Row().Gap(8).Named("Tabs").At(Anchor.BottomLeft, 16, 14);
        var selector = tabs.Add(new AquariumSelector { select = tabs });
        var helpHarvest = Ui.Button(HelpCaption, Tone.Gold).Named("HelpHarvest");
        var buttons = Ui.Row(feedAll, harvestAll, helpHarvest).Gap(Theme.Gap).At(Anchor.BottomRight, -16, 14);
        var particles = new Node("Rewards").Add(new RewardParticle());
        var (guild, guildFeed) = BuildGuild(tank, content, header, particles);
        var photo = Ui.RoundButton("ui/camera", Tone.Sea, 48).Named("Photo").At(Anchor.TopLeft, 16, -12);
        var shot = ScreenShotHolders.Build(tank, TankSize);
        // The rewards layer comes last so that what flies from a fish passes over the header, the
        // panels and the buttons.
        var screen = Ui.Stack(tank, header.Node, tabs, buttons, photo, info.Node, guild.Node, header.storeView.Node, shot.Node, particles.Node)
            .Size(TankSize.X, TankSize.Y).Named("Room");
        var handler = tank.Add(new AquariumMainHandler
        {
            Room = room,
            aquariumFishInfo = info,
            aquariumAddRoo = header,
            presenter = header.Node.Add(new AquariumFishPresenter { aquariumFoodView = header, feedHandler = room.FeedHandler! }),
            AquariumFeedQueue = queue,
            feedingAll = tank.Add(new AquariumFeedingAllHandler { btn = feedAll, room = room }),
            harvestHandler = tank.Add(new AquariumHarvestHandler { btn = harvestAll, room = room, tip = tip }),
            rewardParticle = particles,
        });
        // The frame leaves room around the tank: 1240 by 600 becomes 1280 by 690.
        var frame = FeatureFrame.Build(EScene.AquariumScene, Title, screen).Sized(TankSize.X + 40, TankSize.Y + 90).Named("Aquarium");
        var helper = tank.Add(new AquariumHelperHandler { btn = helpHarvest, room = room });
        var main = new AquariumMain
        {
            mainHandler = handler,
            frame = frame,
            selector = selector,
            visitors = visitors,
            helper = helper,
            guildHandler = guild,
            guildFeedHandler = guildFeed,
            buttons = buttons,
        };
        // The guild handler is needed to construct AquariumMain, so its link back can only be set
        // afterwards.
        guild.aquariumMain = main;
        // In guild mode OnGoToFarmScene returns before its own call to Leave, so the guild's exit
        // has to run it.
        guild.OnExit = main.Leave;
        // Visitors belong to the aquarium being left, so they are cleared before a tab opens
        // another.
        selector.BeforeSwitch = visitors.Clear;
        BindPhoto(photo, shot, [header.Node, tabs, buttons, photo.Node, info.Node, guild.Node]);
        frame.OnClose = main.OnGoToFarmScene;
        return frame.With(main).Node;
    }

    static readonly TextId PictureSaved = new(6974);

    /// <summary>
    /// The camera button puts the interface away and frames the water; the tick keeps a picture of it among the
    /// player's pictures. Nothing here is shared, and the picture has no zoom to set back.
    /// </summary>
    static void BindPhoto(Button photo, ScreenShotHolders shot, Node[] interfaceNodes)
    {
        shot.BtnReset.Node.Active = shot.BtnSharing.Node.Active = false;
        // Scales the nodes instead of changing Active, because Active carries each part's own
        // state: a fish panel that was closed or buttons hidden for a guild stay hidden when the
        // interface returns.
        void Interface(bool shown)
        {
            foreach (var node in interfaceNodes)
                node.Scale = shown ? Vector2.One : Vector2.Zero;
        }

        photo.Clicked += () =>
        {
            Interface(false);
            shot.Show();
        };
        shot.BtnNo.Clicked += () =>
        {
            shot.Restart();
            Interface(true);
        };
        shot.BtnOk.Clicked += () =>
        {
            // The picture is drawn from the whole screen, so the frame's own buttons are shrunk
            // away for just that one call and would otherwise appear in it.
            shot.buttons.Scale = Vector2.Zero;
            var picture = Renderer.Current.DrawToPng();
            shot.buttons.Scale = Vector2.One;
            var folder = Path.Combine(App.Current.Host.DataFolder, "Pictures");
            // Does nothing when the folder is already there. The file name carries the local time
            // to the second, so a second picture within that second replaces the first.
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, $"aquarium-{Time.LocalNow:yyyyMMdd-HHmmss}.png"), picture);
            SoundProvider.Instance.PlaySound(SoundProvider.ESound.SE_RoomShotFin);
            DialogManager.Bubbles.Create(PictureSaved);
            shot.Restart();
            Interface(true);
        };
    }

    /// <summary>The guild aquarium's bar, bucket board, fish card and fish list, shown only in a guild's aquarium.</summary>
    static (AquariumGuildHandler, AquariumGuildFeedHandler) BuildGuild(Node tank, Node content, AquariumAddRoom header, RewardParticle particles)
    {
        var select = AquariumGuildFishSelect.Build();
        var panel = AquariumGuildPanel.Build(select);
        var board = AquariumFeedMessageBoard.Build();
        var info = GuildFishInfoView.Build();
        // The food view passes the holder's name and the countdown on to this board; while it has
        // none, those calls do nothing.
        header.foodView.feedMessageBoard = board;
        var feed = tank.Add(new AquariumGuildFeedHandler
        {
            container = content,
            deadline = AquariumRoom.Floor,
            aquariumFoodView = header.foodView,
            board = board,
            rewardParticle = particles,
        });
        var layer = Ui.Stack(panel.Node, board.Node, info.Node, select.Node).Size(TankSize.X, TankSize.Y).Named("Guild");
        // A queue of its own, marked as the guild's, apart from the one on the tank that Leave
        // flushes.
        var queue = layer.Add(new AquariumFeedQueue { ETypeValue = AquariumFeedQueue.EType.Guild });
        var handler = layer.Add(new AquariumGuildHandler { view = panel, guildFeedHandler = feed, fishInfoView = info, FeedQueue = queue });
        // The feed handler and the guild handler refer to each other, so one link has to wait
        // until both exist.
        feed.guildHandler = select.guildHandler = handler;
        return (handler, feed);
    }

    /// <summary>
    /// The town's visitors walk along the front of the glass, from left to right, in front of the fish. They come in and
    /// go out past the tank's edges, which cut them off, so that nobody walks over the window's frame.
    /// </summary>
    static (Node, VisitorAquariumDispatcher) BuildVisitors()
    {
        // Both points lie 60 outside the tank, at -60 and 1300, so a visitor is fully past the
        // mask's edge when starting and when done.
        var start = new Node("Start").At(Anchor.BottomLeft).Size(0, 0).MovedTo(-60, 4);
        var end = new Node("End").At(Anchor.BottomLeft).Size(0, 0).MovedTo(TankSize.X + 60, 4);
        var speech = new Node("VisitorSpeech").Add(new PoolManager { templateModel = [new Template(BuildVisitorBubble)] });
        var layer = new Node("Visitors", start, end, speech.Node).With(new Mask());
        return (layer, layer.Add(new VisitorAquariumDispatcher { startPoint = start, endPoint = end, scale = 2.2f, bubbles = speech }));
    }

    /// <summary>
    /// The pool key and the node's name are the same constant and have to change together. The
    /// template starts inactive so that it is not itself shown as a bubble.
    /// </summary>
    static Node BuildVisitorBubble() => UIDialog.BuildOnPanel().Node.Named(DoSpeak.DialogName).Inactive()
        .With(new PoolEntity { primaryKey = DoSpeak.DialogName, size = 2 });

    /// <summary>The tutorial points at the water while the fish are fed, and moves on when the first of them is full.</summary>
    static void GuideFeeding(Node tank)
    {
        // Listener and dispatcher share this one tip, and the feeder reaches it through the
        // dispatcher.
        var (guide, tip) = NoviceGuideTip.Build(tank);
        guide.Add(new NoviceGuideListener { btn = tank, tips = tip, noviceEventNames = [NoviceEventName.AquariumClickFeeding] });
        var dispatcher = guide.Add(new NoviceGuideDispatcher { tip = tip });
        guide.Add(new NoviceGuideFeeder { dispatcher = dispatcher });
    }

    /// <summary>
    /// Opening, visiting and switching from the social side all lead to OnEnter, so each of those
    /// replies needs "rid" and "gid". The switch comes under the social extension's code, not the
    /// aquarium's.
    /// </summary>
    protected override void InitExtension()
    {
        AddActionListener(AquariumExtension.Code, ActionOpenAquarium, OnEnter);
        AddActionListener(AquariumExtension.Code, ActionVisitEnterAquarium, OnEnter);
        AddActionListener(AquariumExtension.Code, ActionHarvest, OnHarvest);
        AddActionListener(AquariumExtension.Code, ActionFooding, mainHandler.OnFeed);
        AddActionListener(AquariumExtension.Code, ActionAdventure, OnOpenAdventure);
        AddActionListener(AquariumExtension.Code, ActionAdventureOpen, OnOpenAdventure);
        AddActionListener(AquariumExtension.Code, HarvestAll, mainHandler.OnHarvestAll);
        AddActionListener(AquariumExtension.Code, BuyFeed, mainHandler.OnBuyFeed);
        AddActionListener(AquariumExtension.Code, ActionMovedOut, OnMoveOutFish);
        AddActionListener(AquariumExtension.Code, ActionQuicklyCompleted, OnQuicklyCompleted);
        AddActionListener(AquariumExtension.Code, Refresh, OnRefresh);
        AddActionListener(AquariumExtension.Code, HelpHarvestAll, OnHelpHarvest);
        AddActionListener(AquariumExtension.Code, FeedingAll, mainHandler.UpdateFeed);
        AddActionListener(SocialExtension.Code, SocialExtension.SwitchAquarium, OnEnter);
    }

    protected override void DoStart()
    {
        // Covers the scene until a reply arrives; OnEnter and EnterGuild lift it 0.2 seconds after
        // they have set the room up.
        DialogManager.Instance.SetProcessVisible(true);
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.AquariumEnter, OnAquariumEnterEvent);
    }

    protected override void EscapeAction() => OnGoToFarmScene();

    public Mode CurrentMode => currentMode;

    void OnEnter(ProtoCmd cmd)
    {
        // CurrentPlayer is whoever's aquarium is shown, Player the one playing. This reply updates
        // the former's bank, while the help, refresh and quick-finish replies update the latter's.
        CurrentPlayer.Instance.GetPlayer().GetPlayerBank().Update(cmd);
        RoomId = cmd.Obj.IntDict["rid"];
        GoodsId = cmd.Obj.IntDict["gid"];
        // Has to come before the steps below, which set up the personal tabs and the helper button
        // that a guild's aquarium hides.
        if (GoodsConverter.IsGuildAquarium(GoodsId))
        {
            EnterGuild(cmd);
            return;
        }

        currentMode = CurrentPlayer.Instance.IsMe() ? Mode.Normal : Mode.VisitMode;
        mainHandler.OnEnter(RoomId, GoodsId);
        // Stores the goods id that its harvest request will carry, and shows the button only when
        // the owner is a friend.
        helper.Init(GoodsId);
        selector.onSelect(GoodsId);
        ShowGuide(ConvertGsGuideScene(GoodsId));
        SoundProvider.Instance.PlayMusic(Music);
        After(Wait.Seconds(.2f), () => DialogManager.Instance.SetProcessVisible(false));
    }

    /// <summary>A guild's aquarium: the guild's bar and bucket in place of the player's own buttons and tabs.</summary>
    void EnterGuild(ProtoCmd cmd)
    {
        currentMode = Mode.Guild;
        mainHandler.Enabled = false;
        // Also unhooks the panel from its fish, whose ticks would otherwise go on after the change
        // to the guild.
        mainHandler.aquariumFishInfo.OnClose();
        buttons.Active = selector.Node.Active = false;
        var header = mainHandler.aquariumAddRoo;
        header.UpdateRoomByGoodsId(GoodsId, me: true);
        // From here a press on the feed switch is flipped back and, with food in stock, asks for
        // the bucket instead; it must be in place before the player can feed.
        header.foodView.TakingFood = guildFeedHandler.OnClickTakeBucketRequest;
        // Takes the reply first, as the later guild calls are not given it and have only what the
        // handler kept.
        guildHandler.Enter(cmd);
        guildHandler.Show();
        guildHandler.UpdateFish();
        guildFeedHandler.Begin();
        guildHandler.view.HideGuild();
        ShowGuide(ConvertGsGuideScene(GoodsId));
        SoundProvider.Instance.PlayMusic(Music);
        After(Wait.Seconds(.2f), () => DialogManager.Instance.SetProcessVisible(false));
    }

    public static EScene ConvertGsGuideScene(int goodsId) =>
        GoodsConverter.IsGuildAquarium(goodsId) ? EScene.GsGuildAquarium : EScene.GsAquarium;

    /// <summary>The page that explains the aquarium on the first visit to one of the player's own.</summary>
    static void ShowGuide(EScene guide)
    {
        // Called on each entry, visits and guild aquariums included. The page's scene is looked up
        // by the enum's name, and when there is none nothing is registered.
        if (Scenes.Exists(guide.ToString()))
            SvGuideRecordHandler.Register(guide, Player.Instance.IsTutorial());
    }

    void OnAquariumEnterEvent(IEvent arrival)
    {
        // An event that carries no reply is ignored.
        if (arrival is NotificationEvent { ProtoCmd: { } cmd })
            OnEnter(cmd);
    }

    void OnHarvest(ProtoCmd cmd) =>
        mainHandler.OnHarvest(cmd, cmd.Obj.IntDict["id"], CurrentPlayer.Instance.Get<PlayerFishRecord>());

    /// <summary>A friend's harvest: each fish harvested turns hungry and the friend's reward flies from it.</summary>
    void OnHelpHarvest(ProtoCmd cmd)
    {
        // Each id goes through the same path as a single harvest, on the fish records of the
        // friend shown; the bank updated after the loop is the helper's own.
        foreach (var id in cmd.Obj.IntArray)
            mainHandler.OnHarvest(cmd, id, CurrentPlayer.Instance.Get<PlayerFishRecord>());
        Player.Instance.GetPlayerBank().Update(cmd);
    }

    void OnRefresh(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        // The bank is updated whatever "d0" holds; the feed is refreshed only when it is 0.
        if (cmd.Obj.IntDict["d0"] != 0)
            return;
        mainHandler.UpdateFeed(cmd);
    }

    /// <summary>The fish taken out also leaves the front of its building.</summary>
    void OnMoveOutFish(ProtoCmd cmd)
    {
        // The removal returns the row of the fish taken out, which the event below needs for its
        // two ids.
        var row = Room.OnRemoveFish(cmd);
        Notification.Post(new NotificationEvent(NotificationEvent.BuildAquarium.UpdateFish, this)
        {
            TypeId = MovedOut,
            EntityId = row.Id,
            GoodsId = row.FishId,
        });
    }

    /// <summary>
    /// Takes only the bank from the reply; the fish panel closed itself when it sent the request.
    /// </summary>
    void OnQuicklyCompleted(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);

    /// <summary>
    /// Replaces the mode set on entry, so leaving from here takes the way to the town and not the
    /// guild's.
    /// </summary>
    void OnOpenAdventure(ProtoCmd cmd) => currentMode = Mode.Adventure;

    /// <summary>
    /// Back to the town; the aquarium's fish are asked for again there, as they are now. The guild's aquarium goes back to
    /// the guild's window, whichever way the player leaves.
    /// </summary>
    void OnGoToFarmScene()
    {
        if (currentMode == Mode.Guild)
        {
            guildHandler.view.OnBack();
            return;
        }

        // Comes before the unload because it works on the queue, the speech and the visitors,
        // which go with the scene.
        Leave();
        LoadingSceneManager.Instance.UnloadScene(EScene.AquariumScene);
        Notification.Post(new NotificationEvent(NotificationEvent.AquariumEvent.AquariumRefreshOutdoor, this) { GoodsId = GoodsId });
    }

    /// <summary>Puts away what the room has running before the scene goes.</summary>
    void Leave()
    {
        // The queue is a component of the tank, so what it still holds has to be dealt with before
        // the tank is gone.
        mainHandler.AquariumFeedQueue.Flush();
        Room.Dialogs.Clear();
        visitors.Clear();
        SoundProvider.Instance.StopMusic(Music);
    }

    const string Music = "BGM_Aquarium";

    /// <summary>The kind of fish move that takes a fish out of its room.</summary>
    const int MovedOut = 0;

    /// <summary>
    /// Undoes the listener added in DoStart, which would otherwise call into a destroyed scene.
    /// Existing can be null, and then there is nothing to remove.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.AquariumEnter, OnAquariumEnterEvent);
    }
}
