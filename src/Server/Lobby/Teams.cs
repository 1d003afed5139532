namespace Server.Lobby;

/// <summary>The player's line-ups of six fish.</summary>
static class Teams
{
    public const int Adventure = 1;
    public const int Arena = 2;

    /// <summary>The positions of a line-up.</summary>
    public const int Size = 6;

    const int TeamCount = 5;
    const int Nobody = -1;
    const int Removed = 0;

    static readonly string[] Positions = ["d1", "d2", "d3", "d4", "d5", "d6"];

    /// <summary>The fish of a line-up, in the order of their positions.</summary>
    public static IEnumerable<Row> Members(Player player, int teamId) => player.Rows(RecordKeys.Teams).Find(teamId) is { } team
        ? Positions.Select(position => player.Rows(RecordKeys.Fish).Find(team[position])).OfType<Row>()
        : [];

    /// <summary>The editor changes line-ups but cannot make them, so all exist from the start.</summary>
    [On]
    static void Create(Player player, PlayerCreated _)
    {
        for (var teamId = 1; teamId <= TeamCount; teamId++)
        {
            var team = player.Rows(RecordKeys.Teams)
                .Add(teamId, new Row { ["id"] = teamId, ["nd"] = player.Id, ["tid"] = teamId });
            foreach (var position in Positions)
                team[position] = Nobody;
        }
    }

    [Command(WorldMapExtension.Code, WorldMapExtension.TeamUp)]
    static void Edit(Call call)
    {
        foreach (var (key, lineUp) in call.Request.ProtoDict)
        {
            var team = call.Player.Rows(RecordKeys.Teams).FirstOrDefault(team => key == $"d{team.Key}") ?? throw Refusal.NotFound;
            var kinds = new HashSet<int>();
            foreach (var position in Positions)
            {
                // A line-up is sent whole, so a missing position is a malformed request, not a free place.
                if (!lineUp.IntDict.TryGetValue(position, out var id))
                    throw Refusal.BadRequest;
                var fish = id > 0 ? call.Player.Rows(RecordKeys.Fish).Get(id) : null;
                if (fish is not null && !kinds.Add(fish["fid"]))
                    throw Refusal.BadRequest;
                team[position] = fish?.Key ?? Removed;
            }
        }
    }
}
