using Game.UI.Broadcast;
using Game.User.Social;

namespace Game.Social.Freighter;

/// <summary>
/// A while after the town opens, sends each guild fleet that is at sea across the water, as many as the town has
/// places and paths for, and announces each on the marquee.
/// </summary>
public sealed class GuildFleetHandler : Component
{
    static readonly TextId Announcement = new(632);

    public bool enable = true;
    public float delaySeconds = 3;

    /// <summary>Fleet i sails from point 2i to point 2i + 1; the last point is never an end.</summary>
    public required IReadOnlyList<Vector3> dummy;
    public required FleetSystem[] fleetSystem;
    public required Action<BroadcastTaskModel> broadcastHandler;

    /// <summary>In front of the island's picture and behind everything that stands on it.</summary>
    const float Depth = 3.9f;
    const float Offshore = 3.4f;

    /// <summary>Each member's boat behind the guild's own, in a wedge.</summary>
    static readonly Vector2[] Wedge = [new(0, 0), new(-1.3f, .45f), new(-1.3f, -.45f), new(-2.6f, .9f), new(-2.6f, 0), new(-2.6f, -.9f)];

    int index;
    float elapsedTime;
    bool running;

    /// <summary>Two fleets off the island's northern shores: one along the west side going north-east, one along the east side going north-west.</summary>
    public static Node Build(Rect shore, Action<BroadcastTaskModel> broadcast)
    {
        var (left, top, right) = (new Vector2(shore.X, shore.Center.Y), new Vector2(shore.Center.X, shore.Top), new Vector2(shore.Right, shore.Center.Y));
        var (west, east) = (Along(left, top, outwards: 1), Along(right, top, outwards: -1));
        Vector3[] points = [west.Start, west.End, east.Start, east.End, new(shore.Center, Depth)];
        var first = FleetSystem.Build(0, Wedge, westward: false);
        var mirrored = new Vector2[Wedge.Length];
        for (var i = 0; i < Wedge.Length; i++)
            mirrored[i] = Wedge[i] with { X = -Wedge[i].X };
        var second = FleetSystem.Build(1, mirrored, westward: true);
        return new Node("GuildFleets", first.Node, second.Node)
            .With(new GuildFleetHandler { dummy = points, fleetSystem = [first, second], broadcastHandler = broadcast });

        // A course parallel to a shore, out at sea.
        static (Vector3 Start, Vector3 End) Along(Vector2 from, Vector2 to, int outwards)
        {
            var edge = to - from;
            var normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * outwards * Offshore;
            return (new Vector3(from + normal - edge * .1f, Depth), new Vector3(to + normal + edge * .1f, Depth));
        }
    }

    protected override void OnStart() => running = true;

    protected override void OnUpdate()
    {
        if (!enable || !running)
            return;
        elapsedTime += Time.Delta;
        if (elapsedTime < delaySeconds)
            return;
        running = false;
        CreateFleets();
    }

    void CreateFleets()
    {
        var bank = CurrentPlayer.Instance.GetPlayer().GetPlayerBank();
        if (!bank.ContainsKey(RecordKeys.GuildBoatTeams))
            return;
        var guilds = bank.Get<BoatLeaderBoardRecord>();
        Log.Info($"Fleets at sea: {guilds.Count}");
        foreach (BoatLeaderBoardEntity guild in guilds.Stored)
        {
            if (!GuildBoatRecord.IsSailing(guild.ExpiredTime))
                continue;
            if (index >= fleetSystem.Length)
                break;
            if (2 * index >= dummy.Count - 1 || 2 * index + 1 >= dummy.Count - 1)
                continue;
            var fleet = fleetSystem[index];
            fleet.Create(guild, dummy[2 * index], dummy[2 * index + 1]);
            fleet.Run();
            index++;
            broadcastHandler(new BroadcastTaskModel(false, 0, BBCodeConverter.ReplaceText(Announcement, $"{guild.Rank}", guild.GuildName)));
        }
    }
}
