/*
 * Keeps one tour record per player, neighbours included, and drives it as a small state machine.
 * RollDie or RollChosen spends energy, and Move advances the tile and sets "_moving"; Land then
 * clears that flag, pays the tile, plays its event through PlayEvent and changes the map when
 * enough score is gathered. A raid event sets "_offered", which Raid needs and clears. Records are
 * reached through Tour, which seeds them on first use, and Resource turns a record into the
 * summary that the client receives for the player and the rivals.
 */
using Common.Formulas;
using static Common.Wire.WorldTravelExtension;

namespace Server.Minigames;

/// <summary>
/// The world tour: a die moves the player round a loop of tiles, and each landing pays the tile's miles and plays its
/// event. Enough miles finish the map and the tour moves on to the next of its schedule. The neighbours stand on the
/// boards, hold points and shields of their own, and may be raided when a raid tile offers it.
/// </summary>
public static class WorldTour
{
    public const int RemoteDice = 917000027;
    /// <summary>
    /// Caps both the daily shield and those won from shield tiles.
    /// </summary>
    public const int MaxShields = 3;
    const int EnergyPurchases = 10;
    const int Faces = 6;
    const int Candidates = 3;
    /// <summary>
    /// The least a raid takes, unless the target holds fewer points than this.
    /// </summary>
    const int LeastLoot = 10;

    // The record's fields.
    const string Score = "v";
    /// <summary>
    /// "d0" names the map and "d1" is a zero-based position in the list that Tiles returns, not a
    /// tile's own id.
    /// </summary>
    const string MapId = "d0";
    const string TileId = "d1";
    const string PurchaseCount = "d3";
    const string Total = "d5";
    const string DailyScore = "d6";
    const string DailyProgress = "d7";
    /// <summary>
    /// 1 between a roll and its landing, otherwise 0.
    /// </summary>
    const string Moving = "_moving";
    /// <summary>
    /// 1 while a raid may be made. It is a flag and not a count, so a second raid tile adds nothing
    /// to an offer still open.
    /// </summary>
    const string Offered = "_offered";
    /// <summary>
    /// The points that raids move. Unlike the map score in "v", they are kept when a map is
    /// finished.
    /// </summary>
    const string Points = "_points";
    const string Shields = "_shields";
    const string Seeded = "_seeded";

    const string ShieldEvent = "Shield";
    const string RaidEvent = "Raid";

    [Command(Code, Open)]
    static void OpenTour(Call call)
    {
        // Visitors are spread by arithmetic on their ids, so a neighbour stays put while the
        // schedule and tables do. With 2 maps and 20 tiles, id 5 stands on the second map at 1 +
        // 35 % 20 = 16. Without a running schedule both numbers are 0, and Math.Max keeps an empty
        // map from dividing by zero.
        var maps = Maps(call);
        var visitors = Rivals(call.Player).Select(rival => new ProtoObj
        {
            IntDict =
            {
                [NinId] = rival.Id, [Avatar] = rival.Profile["at"],
                [D0] = maps.Count == 0 ? 0 : maps[rival.Id % maps.Count],
                [D1] = maps.Count == 0 ? 0 : 1 + rival.Id * 7 % Math.Max(Tiles(call, maps[rival.Id % maps.Count]).Count, 1),
            },
            StrDict = { [Nickname] = rival.Nickname },
        });
        call.Reply.ProtoDict[Visitors] = ProtoObj.OfRows(visitors);
        call.Reply.ProtoDict[WorldTravelExtension.Candidates] = CandidateList(call.Player);
        call.Reply.ProtoDict[Own] = Resource(call.Player);
    }

    [Command(Code, Roll)]
    static void RollDie(Call call)
    {
        var tour = Spend(call);
        // The upper bound of Next is exclusive, hence the added 1 for a roll from 1 to 6.
        Move(call, tour, call.World.Random.Next(1, Faces + 1));
    }

    /// <summary>A remote-control die rolls the number the player chose, and the client hears it as a roll.</summary>
    [Command(Code, UseDice)]
    static void RollChosen(Call call)
    {
        var face = call.Int(Id);
        // Checked before the remote die is paid for, so a bad number costs nothing.
        if (face is < 1 or > Faces)
            throw Refusal.BadRequest;
        call.Player.Pay(RemoteDice, 1);
        var tour = Spend(call);
        call.ReplyAs(Roll);
        Move(call, tour, face);
    }

    [Command(Code, BuyEnergy)]
    static void Buy(Call call)
    {
        var tour = Tour(call.Player);
        var prices = call.Tables["purchase_growing_up"].Where("type_id", EnergyPurchases).ToList();
        if (prices.Count == 0)
            throw Refusal.Unavailable;
        // The price follows from the number of purchases already made, so the count is raised only
        // after paying.
        var price = prices[GrowingPrice.PositionFor(tour[PurchaseCount], prices.Count)];
        call.Player.Pay(Amount.Of(price));
        tour[PurchaseCount] += 1;
        tour[Energy.WorldTour(call.Tables).Field] += Settings(call)["energy_acquire"];
    }

    /// <summary>Plays the tile the player has hopped onto: its miles, its event, and the end of the map.</summary>
    [Command(Code, EnterTile)]
    static void Land(Call call)
    {
        var player = call.Player;
        var tour = Tour(player);
        if (tour[Moving] != 1)
            throw Refusal.NotReady;
        // Clearing the flag lets each roll be landed once; a repeated call is refused above.
        tour[Moving] = 0;

        var map = tour[MapId];
        var tile = Tiles(call, map).ElementAtOrDefault(tour[TileId]) ?? throw Refusal.Unavailable;
        call.Reply.IntDict[Id] = tile["event_id"];
        var points = tile["point"];
        // One landing feeds four counters: the map score, the overall total, the daily score and
        // the points that can be raided. Only the first is reset when the map is finished.
        if (points > 0)
        {
            tour[Score] += points;
            tour[Total] += points;
            tour[DailyScore] += points;
            tour[Points] += points;
            call.Reply.IntDict[D2] = points;
        }

        if (tile["event_id"] > 0)
            PlayEvent(call, tour, tile["event_id"]);

        // Checked after the event, so the last tile's event is still played. A "required_step" of
        // 0 or less means the map has no finish.
        var required = call.Tables["def_world_travel_map"].Get(map)["required_step"];
        var finished = required > 0 && tour[Score] >= required;
        call.Reply.IntDict[D0] = finished ? 1 : 0;
        if (finished)
        {
            // The new map starts at its first tile with score 0; any score above the requirement
            // is not carried over.
            var next = NextMap(call, map);
            (tour[MapId], tour[TileId], tour[Score]) = (next, 0, 0);
            call.Reply.IntDict[D1] = next;
        }

        call.Reply.ProtoDict[Own] = Resource(player);
    }

    [Command(Code, ClaimedDailyReward)]
    static void ClaimDaily(Call call)
    {
        var tour = Tour(call.Player);
        var region = call.Int(Id);
        var schedule = call.Tables["def_world_travel_map_schedule"].FirstOrDefault(row => row.IsOpen(call.Now));
        if (schedule is null || schedule.Id != region)
            throw Refusal.Unavailable;
        // "d7" counts the rewards claimed and is matched to "order_id", so a region's rewards are
        // claimed in order, starting from 0. The daily score is compared, not spent.
        var step = call.Tables["def_world_travel_daily_reward_conditional"]
            .FirstOrDefault(row => row["region"] == region && row["order_id"] == tour[DailyProgress]) ?? throw Refusal.AtLimit;
        if (tour[DailyScore] < step["required_score"])
            throw Refusal.NotReady;
        foreach (var reward in call.Tables["def_world_travel_daily_reward"].Where("attachment", step["attachment"]))
            call.Player.Give(reward["goods_id"], reward["count_value"]);
        tour[DailyProgress] += 1;
    }

    /// <summary>Raids one of the candidates offered: a shield stops it and breaks, otherwise points change hands.</summary>
    [Command(Code, PickUpPillaging)]
    static void Raid(Call call)
    {
        var player = call.Player;
        var tour = Tour(player);
        if (tour[Offered] != 1)
            throw Refusal.NotReady;
        // Rivals leaves the player out, so nobody can raid themselves. An unknown target is
        // refused before the offer is cleared, and the player may choose again.
        var target = Rivals(player).FirstOrDefault(rival => rival.Id == call.Int(Target)) ?? throw Refusal.BadRequest;
        tour[Offered] = 0;

        var theirs = Tour(target);
        var (taken, shielded) = (0, theirs[Shields] > 0);
        if (shielded)
            theirs[Shields] -= 1;
        else
        {
            // A quarter of the target's points, at least 10, but never more than they hold: 200
            // points lose 50, 20 lose 10 and 6 lose all 6. What one side loses the other gains.
            taken = Math.Min(theirs[Points], Math.Max(theirs[Points] / 4, LeastLoot));
            theirs[Points] -= taken;
            tour[Points] += taken;
        }

        call.Reply.StrDict[Nickname] = target.Nickname;
        call.Reply.IntDict[D0] = taken;
        call.Reply.IntDict[Result] = shielded ? 0 : 1;
        call.Reply.ProtoDict[WorldTravelExtension.Candidates] = CandidateList(player);
        call.Reply.ProtoDict[Own] = Resource(player);
    }

    /// <summary>A new day lends the player a shield, up to the most that can be held.</summary>
    [On]
    static void LendShield(Player player, DayStarted _)
    {
        var tour = player.Row(RecordKeys.WorldTour);
        // At the cap nothing changes, so nothing is pushed either.
        if (tour[Shields] >= MaxShields)
            return;
        tour[Shields] += 1;
        player.Push(ProtoCmd.Create(Code, Refresh, player.Id).With(Own, Resource(player)));
    }

    static void PlayEvent(Call call, Row tour, int eventId)
    {
        var card = call.Tables["def_world_travel_event"].Find(eventId);
        if (card is null)
            return;
        // A raid tile only opens the offer and pushes the candidates; it returns before the reward
        // lookup, so rows in "world_tour_event_rewards" for such an event have no effect.
        if (card.Text("asset_name") == RaidEvent)
        {
            tour[Offered] = 1;
            call.Player.Push(ProtoCmd.Create(Code, Pillaging, call.Player.Id)
                .With(WorldTravelExtension.Candidates, CandidateList(call.Player)));
            return;
        }

        // A shield event goes on to the rewards below, so it can pay goods as well.
        if (card.Text("asset_name") == ShieldEvent)
            tour[Shields] = Math.Min(tour[Shields] + 1, MaxShields);
        var rewards = call.Tables["world_tour_event_rewards"].Where("event_id", eventId).Select(Amount.Of).ToList();
        call.Player.Give(rewards);
        call.Reply.IntDict[D3] = 1;
        call.Reply.ProtoDict[WorldTravelExtension.Rewards] = Amount.ToWire(rewards);
    }

    /// <summary>Spends a roll's energy; a roll that was never landed is given up.</summary>
    static Row Spend(Call call)
    {
        var tour = Tour(call.Player);
        Energy.WorldTour(call.Tables).Spend(tour, Settings(call)["energy_consumption"], call.Now);
        return tour;
    }

    static void Move(Call call, Row tour, int face)
    {
        var count = Tiles(call, tour[MapId]).Count;
        if (count == 0)
            throw Refusal.Unavailable;
        // At most one tile short of a full lap, so a roll never passes its own start: on 4 tiles a
        // 6 moves 3. The reply carries the rolled face and the steps separately for this reason.
        var steps = Math.Min(face, count - 1);
        // Brings a stored position back into range if the map now has fewer tiles.
        var start = Math.Clamp(tour[TileId], 0, count - 1);
        call.Reply.IntArray.Add(face);
        call.Reply.IntDict[D0] = steps;
        call.Reply.IntDict[D1] = start;
        // Wraps round the loop: on 20 tiles, 4 steps from position 18 end on position 2. The
        // position is stored now, but its tile pays only when Land is called.
        tour[TileId] = (start + steps) % count;
        tour[Moving] = 1;
    }

    static int NextMap(Call call, int map)
    {
        var maps = Maps(call);
        var at = maps.IndexOf(map);
        // After the last map the tour returns to the first. A map missing from the schedule gives
        // index -1 and so also leads to the first; with no maps the tour stays where it is.
        return maps.Count == 0 ? map : maps[(at + 1) % maps.Count];
    }

    /// <summary>The maps of the running schedule, in their order.</summary>
    static List<int> Maps(Call call)
    {
        var schedule = call.Tables["def_world_travel_map_schedule"].FirstOrDefault(row => row.IsOpen(call.Now));
        // Blanks and empty entries are dropped, so "3, 5,,7" gives 3, 5 and 7. An entry that is
        // not a number makes int.Parse throw.
        return schedule is null
            ? []
            : [.. schedule.Text("map_sequence").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(int.Parse)];
    }

    /// <summary>A map's tiles in road order; the client draws them the same way.</summary>
    static List<TableRow> Tiles(Call call, int map) => [.. call.Tables["def_world_travel_map_tile"].Where("map_id", map)];

    static TableRow Settings(Call call) => call.Tables["def_world_travel_map_setting"].Find(1) ?? throw Refusal.Unavailable;

    static Row Tour(Player player)
    {
        var tour = player.Row(RecordKeys.WorldTour);
        tour["nd"] = player.Id;
        // The flag limits seeding to the first use, so points or shields that later fall to 0 are
        // not refilled.
        if (tour[Seeded] == 0)
        {
            // A neighbour has played a little before the player came: some points, and perhaps a shield.
            tour[Seeded] = 1;
            // The values follow from the id: neighbour 5 gets 40 + 185 % 160 = 65 points and 5 % 3
            // = 2 shields. Points fall between 40 and 199 and shields between 0 and 2. Anyone who
            // is not a neighbour starts with one shield and no seeded points.
            if (player.Tables["neighbours"].Find(player.Id) is not null)
                (tour[Points], tour[Shields]) = (40 + player.Id * 37 % 160, player.Id % 3);
            else
                tour[Shields] = 1;
        }

        return tour;
    }

    /// <summary>
    /// OfType drops the nulls of neighbours that FindPlayer does not find.
    /// </summary>
    static IEnumerable<Player> Rivals(Player player) => player.Tables["neighbours"]
        .Where(plan => plan.Id != player.Id)
        .Select(plan => player.World.FindPlayer(plan.Id))
        .OfType<Player>();

    /// <summary>
    /// Sorting by random keys draws up to three different rivals, and a new draw is made on each
    /// call.
    /// </summary>
    static ProtoObj CandidateList(Player player) => ProtoObj.OfRows(Rivals(player)
        .OrderBy(_ => player.World.Random.Next())
        .Take(Candidates)
        .Select(Resource));

    static ProtoObj Resource(Player player)
    {
        // Going through Tour seeds a neighbour's record before it is shown for the first time.
        var tour = Tour(player);
        return new ProtoObj
        {
            IntDict = { [NinId] = player.Id, [Avatar] = player.Profile["at"], [D0] = tour[Points], [D1] = tour[Shields] },
            StrDict = { [Nickname] = player.Nickname },
        };
    }
}
