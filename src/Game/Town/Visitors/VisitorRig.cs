/*
 * Assembles the scene node for visitors. Three pool managers hold people, speech bubbles and tips;
 * two spawns take people from the first, and a dispatcher sets the limit and interval for each of
 * them. The manager, the spawns and the dispatchers refer to one another by object, so the same
 * instances that are wired here must be attached to the returned node. The balloon stays outside
 * the crowd node, which the caller gets separately.
 */
using Game.Framework.CameraControl;
using Game.Framework.Pools;
using Game.Town.Grid;
using Game.Town.Root;
using Game.Town.Visitors.Behaviour;
using Game.Town.Visitors.Spawning;
using Game.Town.Visitors.Street;
using Game.Town.Visitors.Tips;
using Game.UI.Clips;
using Game.UI.Widgets;
using static Game.Town.Visitors.Spawning.VisitorSpawnManager;

namespace Game.Town.Visitors;

/// <summary>The part of the town's scene that brings visitors: the balloon, the pools and the dispatchers.</summary>
static class VisitorRig
{
    /// <summary>
    /// Also the number of copies that StreetVisitor.Build is given, so the pool and the street's
    /// limit change together; the dispatcher gets 41, one more than this.
    /// </summary>
    const int MostOnTheStreet = 40;
    const int MostInAnAquarium = 6;

    /// <summary>From the pad to beyond the map's left edge, and in front of everything.</summary>
    static Vector3 BalloonRoute => new(-13, 5, -.5f);

    /// <param name="crowd">Holds the people and all that floats over them.</param>
    public static Node Build(CustomGrid grid, PanZoomCameraHandler camera, out Node crowd)
    {
        var people = Pools("People", () => StreetVisitor.Build(copies: MostOnTheStreet), Aquarium.AquariumVisitor.Build);
        var bubbles = Pools("Speech", BuildBubble);
        var tips = Pools("Tips", VisitorDisplayController.Build);
        crowd = new Node("Crowd", people, bubbles, tips);
        var balloon = BuildBalloon(grid[grid.Map.BalloonPad].center);

        var street = new VisitorSpawn
        {
            poolManager = people,
            entityName = StreetVisitor.PoolName,
            row = grid.Map.Spawn.Row,
            col = grid.Map.Spawn.Col,
        };
        var aquarium = new VisitorSpawn { poolManager = people, entityName = Aquarium.AquariumVisitor.PoolName };
        var outside = new VisitorSpawnDispatcher
        {
            visitorSpawn = street,
            max = MostOnTheStreet + 1,
            interval = .9f,
            master = true,
        };
        var inside = new VisitorSpawnDispatcher { visitorSpawn = aquarium, max = MostInAnAquarium + 1, interval = 4 };
        // The street stands at index 0 and the aquarium at index 4. The nulls hold the places
        // between them, and without them the aquarium would move to index 1.
        var manager = new VisitorSpawnManager
        {
            spawn = [street, null, null, null, aquarium],
            spawnDispatcher = [outside, inside],
            dialogPoolManger = bubbles,
        };

        return new Node("Visitors", crowd, balloon).Tagged(nameof(GameTags.VisitorSpawn)).With(
            manager,
            street,
            aquarium,
            outside,
            inside,
            new VisitorOutDispatcher { poolManager = tips, spawnManager = manager, hotAirBalloonDispatchers = [balloon] },
            new MagnetCamera { spawnManager = manager, cameraHandler = camera });
    }

    /// <summary>
    /// Each builder becomes one template in the same manager, in the order given; People holds two
    /// kinds this way.
    /// </summary>
    static PoolManager Pools(string name, params Func<Node>[] builds)
    {
        var templates = new Template[builds.Length];
        for (var i = 0; i < builds.Length; i++)
            templates[i] = new Template(builds[i]);
        return new Node(name).Add(new PoolManager { templateModel = templates });
    }

    static Node BuildBubble() =>
        UIDialog.Build(Depth.TownLabel + 1, canShow: () => GameRoom.IsOnTop).Node.Named(DoSpeak.DialogName).Inactive()
            .With(new PoolEntity { primaryKey = DoSpeak.DialogName });

    /// <summary>
    /// With the pad at (2, 1, 0) the flight starts at (-11, 6, -0.5), and the stay point is the pad
    /// itself.
    /// </summary>
    static HotAirBalloonDispatcher BuildBalloon(Vector3 pad)
    {
        var clip = CustomMovieClip.Build("figures/balloon").Named("HotAirBalloon");
        return clip.Node.Add(new HotAirBalloonDispatcher
        {
            mc = clip,
            startPoint = pad + BalloonRoute,
            stayPoint = pad,
            randomMinTime = 1,
            randomMaxTime = 3,
            flyTime = 6,
            waitTime = 24,
            capacity = 4,
        });
    }
}
