namespace Server.Social;

/// <summary>
/// The boards of the game modes. The town's decoration is scored by what stands in it; on the other boards the
/// neighbours hold the scores that their seasons have brought them, and a player holds what the board's own record
/// keeps for them, which starts at nothing.
/// </summary>
public static class Rankings
{
    /// <summary>A player's scores that a feature has booked, by board action.</summary>
    public const string Scores = "_rankings";

    const int Shown = 50;

    static readonly string[] Boards =
    [
        LeaderBoardExtension.Deco, LeaderBoardExtension.TrainDeal, LeaderBoardExtension.FishShow, LeaderBoardExtension.Drama,
        LeaderBoardExtension.Arena, LeaderBoardExtension.RacingGame, LeaderBoardExtension.TradingExchange,
        LeaderBoardExtension.WorldTravel,
    ];

    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.Deco)]
    static void Deco(Call call) => Answer(call, LeaderBoardExtension.Deco);

    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.TrainDeal)]
    static void TrainDeal(Call call) => Answer(call, LeaderBoardExtension.TrainDeal);

    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.FishShow)]
    static void FishShow(Call call) => Answer(call, LeaderBoardExtension.FishShow);

    /// <summary>The drama board has a board for each of its chapters.</summary>
    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.Drama)]
    static void Drama(Call call) =>
        Answer(call, LeaderBoardExtension.Drama, call.Request.IntDict.TryGetValue("stag", out var chapter) ? Math.Clamp(chapter, 0, 9) : 0);

    /// <summary>The arena's board is its ladder, whose ranks the arena's battles decide.</summary>
    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.Arena)]
    static void Arena(Call call) => Server.Arena.ArenaBoard.Answer(call);

    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.RacingGame)]
    static void RacingGame(Call call) => Answer(call, LeaderBoardExtension.RacingGame);

    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.TradingExchange)]
    static void TradingExchange(Call call) => Answer(call, LeaderBoardExtension.TradingExchange);

    [Command(LeaderBoardExtension.Code, LeaderBoardExtension.WorldTravel)]
    static void WorldTravel(Call call) => Answer(call, LeaderBoardExtension.WorldTravel);

    /// <summary>Places are numbered by score, highest first, and are distinct within a board.</summary>
    static void Answer(Call call, string board, int chapter = 0)
    {
        var ranked = call.World.Players
            .Select(player => (Player: player, Score: Score(player, board, chapter)))
            .Where(entry => entry.Score > 0 || entry.Player.Id == call.Player.Id)
            .OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Player.Id)
            .Select((entry, index) => (entry.Player, entry.Score, Rank: index + 1))
            .ToList();
        var own = ranked.FirstOrDefault(entry => entry.Player.Id == call.Player.Id);
        call.Reply.IntDict["rnk"] = own.Score > 0 ? own.Rank : 0;
        var rows = ranked.Where(entry => entry.Score > 0).Take(Shown).Select(entry => new ProtoObj
        {
            IntDict =
            {
                ["nd"] = entry.Player.Id, ["at"] = entry.Player.Profile["at"], ["lv"] = entry.Player.Level, ["rnk"] = entry.Rank,
                ["v"] = entry.Score,
            },
            StrDict = { ["nk"] = entry.Player.Nickname, ["ivt"] = Friends.CodeOf(entry.Player) },
        }).ToList();
        if (rows.Count > 0)
            call.Reply.ProtoDict["d0"] = ProtoObj.OfRows(rows);
    }

    static int Score(Player player, string board, int chapter)
    {
        if (board == LeaderBoardExtension.Deco)
            return player.Row(RecordKeys.PublicProfile)["d6"];
        if (!player.IsNeighbour)
            return player.Rows(Scores).Find(player.Id)?[$"{board}{chapter}"] ?? 0;

        // A neighbour's season: steady for the day, larger for a busier neighbour.
        var day = Calendar.Day(player.World.Now);
        var seed = (uint)(player.Id * 2654435761L + Array.IndexOf(Boards, board) * 40503L + chapter * 7919L + day * 104729L);
        return player.Level * 40 + (int)(seed % 600);
    }
}
