/*
 * Builds the map scenes of the tour and plays what the server answers. DoOpen loads a scene and
 * requests its board; OnOpen then makes the controllers and the handler from the reply, and may do
 * so again for the same scene. A roll reply is kept in rolled while the dice tumble, the first
 * die's end starts the move, and the handler's landing request brings OnEnterTile, which shows
 * points, a card or the way to the next map. Replies update the player's records first, so the
 * refreshes here only redraw.
 */
using Engine.Sound;
using Game.Data.Queries.WorldTravel;
using Game.Data.Shop;
using Game.Framework.Repositories;
using Game.Minigames.WorldTravel.Model;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.Rewards;
using Game.UI.SceneParts;
using Game.User.WorldTravel;
using SlotView = Game.Minigames.WorldTravel.Component.WorldTravelVisitor;

namespace Game.Minigames.WorldTravel;

/// <summary>
/// A map of the world tour: a loop of tiles round an island, the pilot who hops along it, the dice, and the meters
/// around the board. The server decides every roll and what each landing brings; this scene plays it.
/// </summary>
public sealed class WorldTravelMain : ExtensionBase
{
    static readonly TextId Title = new(6340);
    static readonly TextId RollCaption = new(6341);
    static readonly TextId MilesCaption = new(6342);
    static readonly TextId TotalCaption = new(6343);
    static readonly TextId PickCaption = new(6344);
    static readonly TextId RoadMapCaption = new(6356);
    static readonly TextId EndsCaption = new(6364);
    static readonly TextId HowTo = new(6361);

    const float BoardWidth = 860;
    const float BoardHeight = 560;
    const float TileSize = 88;
    /// <summary>
    /// Place lays out exactly this many positions; another count needs its ranges changed too.
    /// </summary>
    const int TileCount = 20;
    /// <summary>
    /// Needs as many entries in slotPlaces in Build, which is read by slot index.
    /// </summary>
    const int VisitorSlots = 6;
    const int RaidSlots = 3;
    const int ShieldIcons = 3;
    /// <summary>
    /// Paired with CardTones by index, so both lists must keep the same length and order. The names
    /// also become the node names that event rows are matched against.
    /// </summary>
    static readonly string[] CardNames = ["Treasure", "Market", "Shield"];
    static readonly Tone[] CardTones = [Tone.Gold, Tone.Sea, Tone.Confirm];

    /// <summary>
    /// Build gives the picker the same id as a literal. The two must agree, or the count on the
    /// picker and the handler's check would concern different goods.
    /// </summary>
    public int diceGoodsId { get; init; } = 917000027;
    /// <summary>
    /// Decides whether a roll raises the dialog manager's mask, which OnEnterTile takes down.
    /// </summary>
    public bool enableRollProcess { get; init; } = true;

    /// <summary>The pilot is on its way, under the mask that the roll put up.</summary>
    bool hops;
    public PurchaseGrowingUp.Type purchaseType { get; init; } = PurchaseGrowingUp.Type.Type10;
    /// <summary>
    /// Build replaces this and noVisitorId, while getScoreId and adTextId keep the values given
    /// here.
    /// </summary>
    public int purchaseEnergySuccessfulId { get; init; } = 613;
    public int getScoreId { get; init; } = 41;
    public int adTextId { get; init; } = 100;
    public int noVisitorId { get; init; } = 1;
    /// <summary>
    /// Must be set to a real scene: DoStart throws on EScene.None.
    /// </summary>
    public EScene currentScene { get; init; }
    public string roadMapSceneName { get; init; } = "";
    public int shopTagId { get; init; }
    public int shopSubTag { get; init; }
    public string eventSound { get; init; } = "";
    public string pointSound { get; init; } = "";
    public string rollDiceSound { get; init; } = "";
    public string rotateMapSound { get; init; } = "";

    public required WorldTravelRoadMapView roadMapView { get; init; }
    public required WorldTravelPilot pilot { get; init; }
    public required DiceHandler diceHandler { get; init; }
    public required WorldTravelDiceView diceView { get; init; }
    public required Slider energySlider { get; init; }
    public required Label energyText { get; init; }
    public required Label countdownText { get; init; }
    public required Slider mileageSlider { get; init; }
    public required Label mileageText { get; init; }
    public required Label totalText { get; init; }
    public required Label areaName { get; init; }
    public required AdvertiseMessage advertiseMessage { get; init; }
    public required IReadOnlyList<WorldTravelCard> cards { get; init; }
    public required WorldTravelVisitorPlaceholder visitorPlaceholder { get; init; }
    public required WorldTravelPillagingView pillagingView { get; init; }
    public required WorldTravelPillagingResultView pillagingResultView { get; init; }
    public required ShieldSystemView shieldView { get; init; }
    public required NextMapTransitionPanel nextMapTransitionPanel { get; init; }
    public required Button btnRoadMap { get; init; }
    public required Button btnBuyEnergy { get; init; }
    /// <summary>
    /// The scene's own mask against clicks, worked mainly by the handler; it is separate from the
    /// dialog manager's mask used for rolls.
    /// </summary>
    public required Node cover { get; init; }

    /// <summary>
    /// The controllers from here on are null until the first open reply, hence the null checks at
    /// their uses.
    /// </summary>
    WorldTravelMapController? worldTravelMapController;
    WorldTravelRoadMapController? roadMapController;
    WorldTravelEnergyController? energyController;
    WorldTravelMileageController? mileageController;
    WorldTravelHandler? handler;
    WorldTravelVisitorRepository? visitorRepository;
    WorldTravelVisitorResourceRepository? visitorResourceRepository;
    WorldTravelDiceController? diceController;
    WorldTravelPillagingController? pillagingController;
    ShieldSystemController? shieldController;
    /// <summary>
    /// The player's own state. The shield controller is given this same object, so it is filled in
    /// place and not replaced between open replies.
    /// </summary>
    WorldTravelVisitorResource? host;
    (int Start, int Steps)? rolled;

    /// <summary>Loads a map scene, and asks for its board once it is there.</summary>
    public static void DoOpen(EScene scene) => LoadingSceneManager.Instance.ChangeSceneAndLock(
        scene, SceneMode.Additive, () => WorldTravelSender.SendOpen(Player.Instance.NinId), LoadingCurtain.EId.Id4, forceUpdate: false);

    public override EScene GetScene() => currentScene;

    /// <summary>
    /// Both maps share one layout and differ only in scene and island picture.
    /// </summary>
    [Scene(EScene.WorldTravel001Scene)]
    static Node BuildFirst() => Build(EScene.WorldTravel001Scene, "coral_coast");

    [Scene(EScene.WorldTravel002Scene)]
    static Node BuildSecond() => Build(EScene.WorldTravel002Scene, "lantern_bay");

    static Node Build(EScene scene, string islandArt)
    {
        // Tile ids run from 1 to 20 but places from 0 to 19, so tile 1 stands at Place(0).
        var tiles = Enumerable.Range(1, TileCount).Select(id => WorldTravelTileView.Build(id, TileSize)).ToList();
        var road = Ui.Stack(tiles.Select((tile, index) => tile.Node.At(Anchor.BottomLeft, Place(index).X, Place(index).Y)))
            .Named("Road");
        var roadView = road.Add(new WorldTravelRoadMapView { content = road });

        // DiceHandler shows as many dice as the roll has faces, up to these two.
        var dice = Enumerable.Range(0, 2).Select(DiceComponent.Build).ToList();
        var roll = Ui.Button(Ui.Row(Ui.Icon("ui/dice", 34), Ui.Label(RollCaption, TextStyle.Outlined)).Gap(6), Tone.Confirm)
            .Named("Roll").Size(170, 64);
        var diceHandler = Ui.Row(dice.Select(die => die.Node)).Gap(Theme.Gap).Named("Dice").Size(180, 90)
            .Add(new DiceHandler { dices = dice, btn = roll });
        var picker = WorldTravelDiceView.Build(917000027);
        var area = Ui.Label("", TextStyle.Title).Named("AreaName");
        var slots = Enumerable.Range(0, VisitorSlots).Select(SlotView.Build).ToList();
        // One place for each visitor slot, matched by index: four corners, then the middle of the
        // left and right sides.
        var slotPlaces = new (Vector2 Anchor, float X, float Y)[]
        {
            (Anchor.TopLeft, 10, -4), (Anchor.TopRight, -10, -4), (Anchor.BottomLeft, 10, 4),
            (Anchor.BottomRight, -10, 4), (Anchor.Left, 10, 0), (Anchor.Right, -10, 0),
        };
        var controls = Ui.Column(
                area,
                Ui.Row(diceHandler.Node, roll).Gap(Theme.WideGap).Centered(),
                Ui.Row(picker.Node).Centered())
            .Gap(8).Centered().Size(440, 280).At(Anchor.Center);
        // Sized to fit inside the ring of tiles: 860 - 176 - 40 = 644 wide and 560 - 176 - 40 =
        // 344 high.
        var island = Ui.Stack(
                [
                    Ui.Image($"worldtour/islands/{islandArt}").Named("Island").Float(),
                    .. slots.Select((slot, index) => slot.Node.Size(88, 104).At(slotPlaces[index].Anchor, slotPlaces[index].X, slotPlaces[index].Y)),
                    controls,
                ])
            .Named("IslandArea").Size(BoardWidth - 2 * TileSize - 40, BoardHeight - 2 * TileSize - 40).At(Anchor.Center);
        var placeholder = island.Add(new WorldTravelVisitorPlaceholder { placeholer = slots });
        var pilot = WorldTravelPilot.Build("SE_TourHop");
        // The pilot comes last so that it is drawn over the island and the tiles.
        var board = Ui.Stack(island, road, pilot.Node).Named("Board").On(Theme.Water).Size(BoardWidth, BoardHeight);

        var side = SidePanel(
            out var energyGauge, out var energyText, out var clock, out var buy, out var mileage, out var mileageText, out var total,
            out var shields, out var roadMap, out var ends, out var schedule);
        var page = Ui.Row(board, side.Grow()).Gap(Theme.WideGap);

        // Its hit area catches the pointer while active; it starts inactive.
        var cover = Ui.Stack().Named("Cover").Float().With(new HitArea()).Inactive();
        var cardViews = CardNames.Select((name, index) => WorldTravelCard.Build(name, CardTones[index])).ToList();
        var raid = WorldTravelPillagingView.Build(RaidSlots);
        var result = WorldTravelPillagingResultView.Build();
        var advert = AdvertiseMessage.Build();
        var transition = NextMapTransitionPanel.Build();
        // Order matters: the cover lies over the page but under the cards and dialogs, so it
        // blocks the board while their buttons stay within reach.
        var frame = FeatureFrame.Build(scene, Title, Ui.Stack(
            [page, cover, .. cardViews.Select(card => card.Node), raid.Node, result.Node, advert.Node, transition.Node]))
            .Sized(1280, 700).Named("WorldTour");
        // Fed by the label and row that SidePanel hands out; it runs apart from the controllers
        // made in OnOpen.
        frame.Node.Add(new WorldTravelCountdown { txtTime = ends, body = schedule });

        return frame.With(new WorldTravelMain
        {
            currentScene = scene,
            roadMapSceneName = nameof(EScene.WorldTravelRoadMap001Scene),
            noVisitorId = 6349,
            purchaseEnergySuccessfulId = 6363,
            eventSound = "SE_TourCard",
            pointSound = "SE_TourMiles",
            rollDiceSound = "SE_TourDice",
            rotateMapSound = "SE_TourTunnel",
            roadMapView = roadView,
            pilot = pilot,
            diceHandler = diceHandler,
            diceView = picker,
            energySlider = energyGauge,
            energyText = energyText,
            countdownText = clock,
            mileageSlider = mileage,
            mileageText = mileageText,
            totalText = total,
            areaName = area,
            advertiseMessage = advert,
            cards = cardViews,
            visitorPlaceholder = placeholder,
            pillagingView = raid,
            pillagingResultView = result,
            shieldView = shields,
            nextMapTransitionPanel = transition,
            btnRoadMap = roadMap,
            btnBuyEnergy = buy,
            cover = cover,
        }).Node;
    }

    /// <summary>The road runs right along the bottom, up the right side, left along the top and down the left side.</summary>
    static Vector2 Place(int index)
    {
        const float margin = 14;
        // Tile steps along the road: (860 - 28 - 88) / 6 = 124 across and (560 - 28 - 88) / 4 =
        // 111 up.
        var across = (BoardWidth - 2 * margin - TileSize) / 6;
        var up = (BoardHeight - 2 * margin - TileSize) / 4;
        // The arms are tried from the top, so each upper bound also starts the next side. Index 0
        // is at (14, 14), 6 at (758, 14), 9 at (758, 347), 10 at (758, 458), 16 at (14, 458) and
        // 19 at (14, 125), one step above the start.
        return index switch
        {
            < 7 => new(margin + index * across, margin),
            < 10 => new(BoardWidth - margin - TileSize, margin + (index - 6) * up),
            < 17 => new(margin + (16 - index) * across, BoardHeight - margin - TileSize),
            _ => new(margin, margin + (20 - index) * up),
        };
    }

    /// <summary>
    /// Hands out the widgets that are updated later, so that Build can pass them on; only the fixed
    /// captions and icons stay private to the panel.
    /// </summary>
    static Node SidePanel(
        out Slider energy, out Label energyText, out Label clock, out Button buy, out Slider mileage, out Label mileageText,
        out Label total, out ShieldSystemView shields, out Button roadMap, out Label ends, out Node schedule)
    {
        // Made before the gauge because the gauge takes its label as content; the mileage pair
        // works the same way.
        energyText = Ui.Label("", TextStyle.SmallOutlined).Named("EnergyCount");
        energy = Ui.Gauge(Tone.Sea, energyText).Named("Energy");
        buy = Ui.RoundButton("ui/plus", Tone.Gold, 40).Named("BuyEnergy");
        clock = Ui.Label("", TextStyle.Caption).Named("Countdown");
        mileageText = Ui.Label("", TextStyle.SmallOutlined).Named("MilesCount");
        mileage = Ui.Gauge(Tone.Gold, mileageText).Named("Miles");
        total = Ui.Label("0", TextStyle.Strong).Named("Total");
        shields = ShieldSystemView.Build(ShieldIcons);
        roadMap = Ui.Button(Ui.Row(Ui.Icon("ui/flag", 30), Ui.Label(RoadMapCaption, TextStyle.Outlined)).Gap(6), Tone.Sea)
            .Named("RoadMap").MinSize(220, 56);
        ends = Ui.Label("", TextStyle.Strong).Named("EndsIn");
        schedule = Ui.Row(Ui.Icon("ui/clock", 26), Ui.Label(EndsCaption, TextStyle.Caption), Ui.Spacer(), ends).Gap(6).Named("Schedule");
        return Ui.Column(
                Ui.Row(Ui.Icon("ui/bolt", 32), energy.Grow(), buy).Gap(6),
                Ui.Row(Ui.Spacer(), Ui.Icon("ui/clock", 22), clock).Gap(4).Named("Refill"),
                Ui.Row(Ui.Icon("ui/flag", 30), Ui.Label(MilesCaption, TextStyle.Strong), mileage.Grow()).Gap(6),
                Ui.Row(Ui.Label(TotalCaption, TextStyle.Caption), Ui.Spacer(), total).Gap(6),
                shields.Node,
                schedule,
                Ui.Label(HowTo, TextStyle.Caption with { Wraps = true }).Named("HowTo"),
                Ui.Spacer(),
                Ui.Row(Ui.Spacer(), roadMap, Ui.Spacer()))
            .Gap(Theme.Gap).On(Theme.Well).Pad(14);
    }

    /// <summary>
    /// Ties each server action to its handler through Listen, so that none of them can run ahead of
    /// the record update.
    /// </summary>
    protected override void InitExtension()
    {
        Listen(WorldTravelSender.Open, OnOpen);
        Listen(WorldTravelSender.Roll, OnRollDice);
        Listen(WorldTravelSender.WatchAd, OnWatchAd);
        Listen(WorldTravelSender.BuyEnergy, OnBuyEnergy);
        Listen(WorldTravelSender.EnterTile, OnEnterTile);
        Listen(WorldTravelSender.ClaimedDailyReward, OnClaimDaily);
        Listen(WorldTravelSender.Pillaging, OnPillaging);
        Listen(WorldTravelSender.PickUpPillaging, OnPickUpPillaging);
        Listen(WorldTravelSender.Refresh, OnRefresh);
    }

    /// <summary>Every reply reaches the player's records before its handler draws from them.</summary>
    void Listen(string action, Action<ProtoCmd> then) => AddActionListener(WorldTravelExtension.Code, action, reply =>
    {
        // Comes first because the handlers' refreshes read these records; the other way round they
        // would draw the values from before the reply.
        Player.Instance.GetPlayerBank().Update(reply);
        then(reply);
    });

    protected override void DoStart()
    {
        cover.Active = false;
        // Stops a wrongly set up scene at its start, before any button is connected.
        if (currentScene == EScene.None)
            throw new ArgumentException("The scene must be named: check the map scene's settings.", nameof(currentScene));
        btnRoadMap.Clicked += () => LoadingSceneManager.Instance.ChangeScene(
            LoadingSceneManager.ConvertStringToEScene(roadMapSceneName), SceneMode.Additive, curtain: LoadingCurtain.EId.Id1);
        // Reads the field at click time: before the first open reply nothing happens, and later
        // the newest handler is used.
        btnBuyEnergy.Clicked += () => handler?.DoBuyEnergyRequest();

        // The first die's end starts the move; it is connected once for every roll to come.
        diceHandler.onCompleted += () =>
        {
            // Holds start and steps from the last roll reply. Clearing it after the move means
            // that a further completion without a new roll moves nothing.
            if (rolled is { } roll)
                handler?.Move(roll.Start, roll.Steps, sendEvent: true);
            rolled = null;
        };
        pillagingResultView.DoHide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both hold on to things beyond themselves: the handler's Release takes its subscriptions
        // off the pilot, dice and message.
        energyController?.Destroy();
        handler?.Release();

        // A roll answered after the back key had asked for the tour to go, and after the pop-ups had dropped the mask
        // for that, would hold the pointer with nothing left to land.
        if (hops)
            DialogManager.Existing?.SetProcessVisible(false);
    }

    /// <summary>
    /// Shows the name of the map recorded for the player, so the record must already be up to date.
    /// </summary>
    public void UpdateInfo(PlayerWorldTravelController player, WorldTravelMapController maps) =>
        areaName.Text = maps.Get(player.GetMapId()).AreaName;

    void OnOpen(ProtoCmd reply)
    {
        var player = Player.Instance;
        var payload = reply.Obj;
        // New repositories on each open reply, so visitors and candidates from an earlier one are
        // not carried over.
        visitorRepository = new WorldTravelVisitorRepository();
        visitorResourceRepository = new WorldTravelVisitorResourceRepository();
        // The old controller listens to the same picker; were it kept, a chosen number would be
        // reported twice.
        diceController?.Release();
        diceController = new WorldTravelDiceController(player, diceView);

        // Visitors and candidates are optional in the reply; without them the repositories stay
        // empty. They are parsed before the controllers that receive them are made.
        if (payload.ProtoDict.TryGetValue(WorldTravelExtension.Visitors, out var visitors))
            visitorRepository.Parse(visitors.ObjArray);
        if (payload.ProtoDict.TryGetValue(WorldTravelExtension.Candidates, out var candidates))
            visitorResourceRepository.Parse(candidates.ObjArray);

        var travel = player.GetController<PlayerWorldTravelController>();
        var service = player.GetService<PlayerWorldTravelService>();
        var files = FileManager.Instance;
        var settings = files.GetDataController<WorldTravelMapSettingController>();
        worldTravelMapController = files.GetDataController<WorldTravelMapController>();
        var tiles = files.GetDataController<WorldTravelMapTileController>();
        var icons = IconRepository.Instance;
        // Takes the previous visitors off the island before the new road map controller is set up
        // over the same slots.
        visitorPlaceholder.Clear();
        roadMapController = new WorldTravelRoadMapController(visitorPlaceholder, travel, roadMapView, tiles, visitorRepository, icons);

        var energyService = player.GetService<PlayerWorldTravelEnergyService>();
        // The former energy controller is ended before another one takes over the same gauge and
        // labels.
        energyController?.Destroy();
        energyController = new WorldTravelEnergyController(energySlider, energyText, energyService, settings, countdownText);
        mileageController = new WorldTravelMileageController(mileageSlider, mileageText, totalText, worldTravelMapController, travel);
        var events = files.GetDataController<WorldTravelEventController>();

        roadMapController.Init();
        energyController.Refresh();
        mileageController.Refresh();

        var cardController = new CardController(cards);
        // Frees the pilot, dice and message first; two live handlers would each send a request for
        // one click.
        handler?.Release();
        handler = new WorldTravelHandler
        {
            pilot = pilot,
            roadMapController = roadMapController,
            playerWorldTravelController = travel,
            playerWorldTravelService = service,
            energyService = energyService,
            settingController = settings,
            eventController = events,
            purchaseType = purchaseType,
            iconRepository = icons,
            player = player,
            cover = cover,
            advertiseMessage = advertiseMessage,
            diceHandler = diceHandler,
            diceController = diceController,
            cardController = cardController,
            diceGoodsId = diceGoodsId,
            adTxtId = adTextId,
            shopTagId = shopTagId,
            shopSubTag = shopSubTag,
        };
        // Connects the handler and attaches the figure; the roll button is enabled after it, and
        // InitPosition follows once the figure is in place.
        handler.Init();
        // May be called on each open reply, since DiceHandler connects its button only the first
        // time.
        diceHandler.DoStart();
        handler.Refresh();

        // Gives the panel its manager, which it needs before a landing can call Changed.
        nextMapTransitionPanel.DoStart(LoadingSceneManager.Instance);
        UpdateInfo(travel, worldTravelMapController);
        handler.InitPosition();

        pillagingController = new WorldTravelPillagingController(
            pillagingView, player, icons, visitorRepository, visitorResourceRepository, DialogManager.Bubbles, noVisitorId);
        // Starts blank and is shared with the shield controller on the next line; UpdateHost comes
        // last because it fills the one and redraws the other.
        host = new WorldTravelVisitorResource();
        shieldController = new ShieldSystemController(shieldView, host);
        UpdateHost(payload);
    }

    void OnRollDice(ProtoCmd reply)
    {
        var payload = reply.Obj;
        // D1 is the start and D0 the steps: D1 = 18 with D0 = 5 becomes Move(18, 5). Stored before
        // the dice start, because the end of the first die reads it.
        rolled = (payload.IntDict[WorldTravelExtension.D1], payload.IntDict[WorldTravelExtension.D0]);
        diceHandler.SetPoint(payload.IntArray);
        // With no faces no die is started, so the stored roll is dropped and cannot be picked up
        // by a later completion.
        if (payload.IntArray.Count == 0)
            rolled = null;
        // Shows the energy and the dice left after the roll at once, without waiting for the move.
        energyController?.Refresh();
        diceController?.Refresh();
        Play(rollDiceSound);
        if (enableRollProcess)
        {
            // Keeps the pointer off the whole interface from the roll to the landing reply; hops
            // records this so that OnDestroy can undo it if the scene goes first.
            DialogManager.Instance.SetProcessVisible(true);
            hops = true;
        }
        Log.Info($"dice steps: {rolled?.Steps}");
    }

    void OnEnterTile(ProtoCmd reply)
    {
        // Taken down before any branch, since the move is over whatever the tile brings.
        DialogManager.Instance.SetProcessVisible(false);
        hops = false;
        var payload = reply.Obj;
        // Read by index, so the reply has to carry it even when no card follows; the flags below
        // may be missing and then count as 0.
        var eventId = payload.IntDict[WorldTravelExtension.Id];
        // A 1 means that the tour moves on to the map in D1. This ends the method: points, card
        // and mileage are not drawn on a board about to be left.
        if (payload.IntDict.GetValueOrDefault(WorldTravelExtension.D0) == 1)
        {
            var mapId = payload.IntDict[WorldTravelExtension.D1];
            Log.Info($"next map mapId:{mapId}");
            var next = LoadingSceneManager.ConvertStringToEScene(worldTravelMapController!.Get(mapId).SceneName);
            nextMapTransitionPanel.Changed(next);
            Play(rotateMapSound);
            return;
        }

        // Names the value and tests it in one pattern; zero or a missing entry gives no bubble and
        // no sound.
        if (payload.IntDict.GetValueOrDefault(WorldTravelExtension.D2) is var points and > 0)
        {
            Log.Info($"points gained:{points}");
            DialogManager.Bubbles.Create(getScoreId, [$"{points}"]);
            Play(pointSound);
        }

        if (payload.IntDict.GetValueOrDefault(WorldTravelExtension.D3) == 1)
        {
            // A reply without rewards still shows the card, with its reward slots empty.
            var rewards = payload.ProtoDict.TryGetValue(WorldTravelExtension.Rewards, out var list)
                ? GoodsReward.Parse(list.ObjArray)
                : [];
            handler?.ShowEventCardById(eventId, rewards);
            Play(eventSound);
        }

        mileageController?.Refresh();
        // Makes a fresh shield controller over the same host, which UpdateHost then fills and
        // draws.
        if (host is not null)
            shieldController = new ShieldSystemController(shieldView, host);
        UpdateHost(payload);
    }

    void OnBuyEnergy(ProtoCmd reply)
    {
        // The bought energy is already in the records, so redrawing is enough; the message is
        // closed in case the purchase began there.
        energyController?.Refresh();
        DialogManager.Bubbles.Create(purchaseEnergySuccessfulId);
        handler?.Refresh();
        advertiseMessage.DoHide();
    }

    void OnWatchAd(ProtoCmd reply)
    {
        energyController?.Refresh();
        // Brings the number of adverts left up to date after one has been used.
        handler?.Refresh();
        advertiseMessage.DoHide();
    }

    /// <summary>The overview redraws itself from the record.</summary>
    void OnClaimDaily(ProtoCmd reply)
    {
    }

    void OnPillaging(ProtoCmd reply)
    {
        // The repository is the one given to the pillaging controller, so new candidates are
        // parsed before its view opens.
        if (reply.Obj.ProtoDict.TryGetValue(WorldTravelExtension.Candidates, out var candidates))
            visitorResourceRepository?.Parse(candidates.ObjArray);
        pillagingController?.DoShow();
    }

    void OnPickUpPillaging(ProtoCmd reply)
    {
        var payload = reply.Obj;
        if (payload.ProtoDict.TryGetValue(WorldTravelExtension.Candidates, out var candidates))
            visitorResourceRepository?.Parse(candidates.ObjArray);
        // Closes the choice before the result appears, so that the two views do not overlap.
        pillagingController?.DoHide();
        pillagingResultView.DoShow();
        pillagingResultView.SetNickname(payload.StrDict.GetValueOrDefault(WorldTravelExtension.Nickname, ""));
        pillagingResultView.SetScore(payload.IntDict.GetValueOrDefault(WorldTravelExtension.D0));
        // Only 1 counts as a success; another value or a missing entry shows the failure. The
        // sound below follows the same test.
        pillagingResultView.SetResult(payload.IntDict.GetValueOrDefault(WorldTravelExtension.Result) == 1);
        Play(payload.IntDict.GetValueOrDefault(WorldTravelExtension.Result) == 1 ? "SE_TourRaid" : "SE_TourShield");
        UpdateHost(payload);
    }

    void OnRefresh(ProtoCmd reply)
    {
        // A refresh that arrives before the first open reply has nothing to update and is passed
        // over.
        if (host is not null)
            UpdateHost(reply.Obj);
    }

    void UpdateHost(ProtoObj payload)
    {
        // A reply without the player's own entry leaves the last known state on show.
        if (host is null || !payload.ProtoDict.TryGetValue(WorldTravelExtension.Own, out var own))
            return;
        // Copies into the existing object because the shield controller holds a reference to it;
        // assigning a new one would leave the shields drawing from the old.
        host.Copy(WorldTravelVisitorResource.Parse(own));
        shieldController?.DoUpdate();
    }

    static void Play(string sound)
    {
        // An effect without a name is skipped, so a scene can leave a sound unset.
        if (sound.Length > 0)
            Audio.PlayEffect(sound);
    }
}
