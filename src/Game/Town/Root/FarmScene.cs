/*
 * Puts the town's node tree together in code and hands its parts to one another. Build loads the
 * grid first, since the pictures, the tiles and the visitors are laid out by it, then makes the
 * floors, the camera and the placement tools, which later parts take as arguments. The helpers
 * below each build one branch. No player's objects are made here: GameRoom, on the root node,
 * queues them when a town is entered.
 */
using Game.Events.Schedule;
using Game.Tasks.Monitors;
using Game.Events.Airdrop;
using Game.Tasks.Tutorial;
using Game.Tasks.Navigation;
using Engine.Cameras;
using Engine.Collision;
using Engine.Figures;
using Game.Framework.CameraControl;
using Game.Framework.Sound;
using Game.Net.Lobby;
using Game.Social.Freighter;
using Game.Town.Creation;
using Game.Town.Decorating;
using Game.Town.Entities;
using Game.Town.Grid;
using Game.Trade.Shop.Activities;
using Game.Trade.Shop.Deals;
using Game.Trade.Shop.Purchases;
using Game.Town.Hud;
using Game.Town.Obstacles;
using Game.Town.Placement;
using Game.Town.Store;
using Game.Town.Teleport;
using Game.Town.Visitors;
using Game.Town.Visitors.Influence;
using Game.Town.Visits;
using Game.UI.SceneParts;
using Game.UI.Visibility;

namespace Game.Town.Root;

/// <summary>The scene that shows a town, the player's own or a visited one.</summary>
static class FarmScene
{
    // Objects and walkers stand at depths from -1 to 1; the ground lies behind them.
    const float HintDepth = 2;
    const float FloorDepth = 3;
    const float IslandDepth = 4;
    /// <summary>
    /// Between the sea at 5 and the island at 4, so that the surf covers the water and the island
    /// covers the surf.
    /// </summary>
    const float SurfDepth = 4.5f;
    const float SeaDepth = 5;
    const float MonitorSeconds = 5;

    /// <summary>Half the height of the opening view, in world units: wide enough for the hall and the pier at once.</summary>
    const float OpeningSize = 5.5f;

    /// <summary>Room kept free at the top of the screen for the counters, in screen units.</summary>
    const float TopBarRoom = 60;

    [Scene(EScene.FarmScene)]
    static Node Build()
    {
        var grid = CustomGrid.Load();
        var island = Picture("island", grid, IslandDepth);
        var shore = island.WorldBounds;
        // Built before the camera, because OpeningView reads the upper deck's bounds from the
        // floors.
        var floors = BuildFloors(grid);
        var camera = BuildCamera(OpeningView(grid[grid.Map.Centre].center.AsVector2(), floors), shore);
        var overlays = BuildingWorldSpaceCanvas.Build();
        var placement = PlacementRig.Build(overlays, camera.camera2D);
        var decoEditor = DecoEditorScreen.Build(placement, camera.MainCamera);
        var objects = BuildObjects(camera, placement);
        var obstacles = ObstacleHandler.Build();
        // Twice the shore's width and height about its centre, so it reaches half a shore's size
        // past each edge. GameRoom turns it off on creation and switches it through SetBlockMode.
        var blocker = new Node("Blocker").MovedTo(shore.Center.X, shore.Center.Y, SeaDepth).OnLayer(PlacedEntity.CreateModeLayer)
            .With(new Collider { Size = shore.Size * 2 });
        var hud = HudScreen.Build(out var gameInterface);
        var visitors = VisitorRig.Build(grid, camera, out var crowd);
        // The HUD must hold a PartTimeJobHandler: its content is put under the same display
        // controller as the crowd.
        var workers = hud.FindBelow<PartTimeJobHandler>()!.content;
        var passersBy = visitors.Add(new SceneObjectDisplayController { layer = [crowd, workers] });

        // GameRoom and StoreMain have to sit on this same node, as GameRoom finds the store with
        // Node.Get when it starts.
        return new Node(
            "Town",
            camera,
            new Node("Sea").MovedTo(0, 0, SeaDepth).With(new Sea(camera.MainCamera)),
            new Node("Surf").MovedTo(grid.Origin.X, grid.Origin.Y, SurfDepth).With(new Figure("art/town/surf", loop: "Roll")),
            island,
            floors,
            CustomTileManager.Build(grid),
            objects,
            obstacles,
            visitors,
            overlays,
            placement.Node.Parent,
            blocker,
            ShadowScreenManager.Build(camera.MainCamera),
            hud,
            PurchaseManager.Build(),
            ShopActivityManager.Build(),
            DealPackageManager.Build(),
            EventScheduleManager.Build(),
            decoEditor,
            NavigationTriggerManager.Build(camera, objects),
            NoviceGuideMainHandler.Build(camera, objects, gameInterface),
            new Node("Teleport").Tagged(nameof(GameTags.CoordinateTeleport))
                .With(new CoordinateTeleport { buildingCreatorHandler = objects, cameraHandler = camera }),
            AirdropMain.Build(gameInterface.BroadcastHandler.Add),
            GuildFleetHandler.Build(shore, gameInterface.BroadcastHandler.Add))
            .With(
                new GameRoom
                {
                    displayLayers = floors,
                    obstacleHandler = obstacles,
                    snapToGrid = placement,
                    buildingCreatorHandler = objects,
                    blockMode = blocker,
                    gameInterface = gameInterface,
                    decoEditor = decoEditor,
                    sceneObjectDisplayController = passersBy,
                },
                new WorldMapMain { obstacleHandler = obstacles.OnUpdate, addBroadcast = gameInterface.BroadcastHandler.Add },
                new InfluenceMap { visitorLevels = [6, 2, 3] },
                new StoreMain { buildingCreatorHandler = objects },
                new CommonMain(),
                new MusicComponent { music = "BGM_Town" },
                new MonitorManager { interval = MonitorSeconds });
    }

    /// <summary>
    /// The middle of the town, raised just enough for the aquarium hall to show whole under the counters at the top.
    /// </summary>
    static Vector2 OpeningView(Vector2 centre, CustomDisplayLayer floors)
    {
        // Entry 1 is the Upstairs node from BuildFloors. The name must match the picture's there,
        // as a missing child is not handled.
        var hall = floors.layers[1].FindChild("upper_deck")!.Get<SpriteView>().WorldBounds;
        // World units from the view's middle up to the lower edge of the counters. The view is 11
        // units high, so 60 screen units take 11 * 60 / DesignHeight off the upper 5.5; at a
        // height of 720, 4.58 would remain. With the hall's top at 6 the camera would then rise to
        // 1.42, or stay put if the town's centre is higher.
        var above = OpeningSize * (1 - 2 * TopBarRoom / Screen.DesignHeight);
        return centre with { Y = MathF.Max(centre.Y, hall.Max.Y - above) };
    }

    /// <summary>
    /// The bounds reach one unit past the shore on each side: a shore 20 units wide gives 22.
    /// </summary>
    static PanZoomCameraHandler BuildCamera(Vector2 centre, Rect shore) =>
        new Node("Camera").MovedTo(centre.X, centre.Y).Tagged(nameof(GameTags.MainCamera))
            .With(new Camera())
            .With(new CameraRig { Bounds = Rect.Around(shore.Center, shore.Size + new Vector2(2)), MaxSize = 8 }, out var rig)
            .With(new PanAndZoom(), out var panAndZoom)
            .Add(new PanZoomCameraHandler { defaultCameraSize = OpeningSize, camera2D = rig, panAndZoom = panAndZoom });

    /// <summary>
    /// The four creators share one camera and one placement rig. GameRoom reaches them through
    /// BuildingCreatorHandler, which it calls to queue objects and to change the floor.
    /// </summary>
    static BuildingCreatorHandler BuildObjects(PanZoomCameraHandler camera, SnapToGrid placement) =>
        new Node("Objects").Tagged(nameof(GameTags.BuildingObjectHandler))
            .With(new BuildingObjectHandler { followCameraHandler = camera, snapToGrid = placement }, out var unopened)
            .With(new BuildingEntityHandler { followCameraHandler = camera, snapToGrid = placement }, out var buildings)
            .With(new PunCarCreatorHandler { followCameraHandler = camera, snapToGrid = placement }, out var producers)
            .With(new DecoCreatorHandler { followCameraHandler = camera, snapToGrid = placement }, out var decorations)
            .Add(new BuildingCreatorHandler
            {
                objectHandler = unopened,
                entityHandler = buildings,
                punCarCreatorHandler = producers,
                decoCreatorHandler = decorations,
                followCameraHandler = camera,
                size = 12,
            });

    static CustomDisplayLayer BuildFloors(CustomGrid grid)
    {
        // Visitors keep to the ground, so in the hall they pass under the upper deck.
        var deck = Picture("upper_deck", grid, FloorDepth);
        // The middle half of the deck each way: 8 by 4 units give 4 by 2.
        var hall = Rect.Around(deck.WorldBounds.Center, deck.WorldBounds.Size / 2);

        // The first floor is part of the island's picture.
        Node[] layers = [new Node("lower_deck"), new Node("Upstairs", deck, GateCollider.Build(hall, GameTags.OutdoorVisitor))];
        // Ordered by layer plus one, counting from GameRoom.GroundLayer at -1: outside first, then
        // the two floors. Hint makes a new node on each call, so the floors do not share one.
        Node[] tips = [Hint("area_outside"), Hint("area_inside"), Hint("area_inside")];
        return new Node("Floors", [.. layers, .. tips]).Add(new CustomDisplayLayer { layers = layers, tips = tips });

        Node Hint(string name) => Picture(name, grid, HintDepth).Inactive();
    }

    /// <summary>
    /// Pictures start from the grid's origin, so they line up with one another and differ in depth
    /// alone. The name serves both the node and the sprite's path.
    /// </summary>
    static SpriteView Picture(string name, CustomGrid grid, float depth) =>
        new Node(name).MovedTo(grid.Origin.X, grid.Origin.Y, depth).Add(new SpriteView($"town/{name}"));
}
