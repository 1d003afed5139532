/*
 * Runs a guild's voyage from the first boat sent to the fleet's return, without a timer: Voyage
 * compares the stored end with the clock when it is read, and calls Return once the time is up. A
 * member's commands find the guild through Own, change the tables and let Describe write the
 * reply. A player's boat that joins is recorded both in the shared fleet and in the player's own
 * rows, so Return and Remove must undo both. Login sends the neighbours' guilds out, then copies
 * the fleets at sea into the player's record.
 */
namespace Server.Social;

/// <summary>
/// The guild freighter. Members buy boats and send one each to the guild's fleet, which gathers for a while and then
/// sails; members load the freighter with the goods it asks for. A fleet at sea crosses every player's town, and each
/// voyage adds its boats' scores to the guild's place on the boat board.
/// </summary>
public static class Freighter
{
    /// <summary>How long a voyage lasts.</summary>
    public const int SailingSeconds = 8 * 60 * 60;

    /// <summary>
    /// Zero stands for a voyage in port and for a boat at home alike. Under way, a voyage has 1,
    /// whereas a boat in the fleet has Sailing.
    /// </summary>
    const int None = 0;
    const int Sailing = 2;

    /// <summary>The boats that a player owns, by id: "gid" the boat, "se" 2 while it sails with the fleet.</summary>
    const string Boats = "_boats";

    /// <summary>Each guild's voyage, by guild id: "se" 0 in port, 1 under way; its end; "_score" from voyages done.</summary>
    const string Voyages = "guild_voyages";

    /// <summary>The fleet's boats, by player id: "guid", "gid", and the nickname.</summary>
    const string Fleets = "guild_fleets";

    /// <summary>What each guild's freighter still takes, by guild id times ten plus the goods' place.</summary>
    const string Cargo = "guild_cargo";

    /// <summary>
    /// These four are both the names that Describe chooses by and the reply keys that it writes
    /// under.
    /// </summary>
    const string Members = "oa";
    const string UserBoats = "ob";
    const string Goods = "oc";
    const string Boat = "od";

    static readonly TimeSpan GatherTime = TimeSpan.FromMinutes(10);
    /// <summary>
    /// How much a new cargo list asks for, by the goods' place in the consumables table. The length
    /// also caps the number of goods, and must not pass ten, because the place is the last digit of
    /// the cargo key.
    /// </summary>
    static readonly int[] CargoSizes = [20, 30, 50];
    const int OwnedAlready = 4990;
    const int AtSea = 4991;
    const int OneBoat = 4992;
    const int CargoFull = 4993;

    /// <summary>The goods ids of the boats that a player owns.</summary>
    public static IEnumerable<int> BoatsOf(Player player) => player.Rows(Boats).Select(boat => boat["gid"]);

    [On]
    static void BeforeLogin(Player player, LoggingIn _)
    {
        if (player.IsNeighbour)
            return;
        // Sent out first, so that fleets started by this login are in the record written next.
        SendNeighboursOut(player.World);
        WriteFleetsAtSea(player);
    }

    [Command(FreighterExtension.Code, FreighterExtension.OpenBoat)]
    static void Open(Call call)
    {
        var (guild, member) = Own(call.Player);
        // Read before describing, so that a voyage whose time is up is closed and its fleet is
        // gone from the lists that follow.
        var voyage = Voyage(call.World, guild.Key);
        call.Reply.IntDict["se"] = voyage["se"];
        call.Reply.IntDict["job"] = member["d0"];
        Describe(call, guild.Key, Members, UserBoats, Goods, Boat);
    }

    [Command(FreighterExtension.Code, FreighterExtension.EditBoat)]
    static void Edit(Call call) => Describe(call, Own(call.Player).Guild.Key, Members, UserBoats, Boat);

    [Command(FreighterExtension.Code, FreighterExtension.LoadingBoatInterface)]
    static void OpenLoading(Call call) => Describe(call, Own(call.Player).Guild.Key, Goods, Boat);

    [Command(FreighterExtension.Code, FreighterExtension.BuyBoat)]
    static void Buy(Call call)
    {
        var (guild, _) = Own(call.Player);
        var row = call.Tables["boat_store_def"].Get(call.Int("id"));
        // A player owns one boat of a kind. Return and Remove look for the owned boat by its goods
        // id and rely on this.
        if (BoatsOf(call.Player).Contains(row["goods_id"]))
            throw Refusal.Bubble(OwnedAlready);
        call.Player.Pay(row["currency_id"], row["price"]);
        call.Player.Rows(Boats).Add(new Row { ["gid"] = row["goods_id"], ["se"] = None });
        Describe(call, guild.Key, UserBoats);
    }

    [Command(FreighterExtension.Code, FreighterExtension.AddInToTeam)]
    static void AddIn(Call call)
    {
        var (guild, _) = Own(call.Player);
        var boat = call.Player.Rows(Boats).Get(call.Int("id"));
        var fleets = call.World.Shared(Fleets);
        // Fleet rows are keyed by player id, which holds a player to one boat in a fleet at a
        // time.
        if (fleets.Find(call.Player.Id) is not null)
            throw Refusal.Bubble(OneBoat);
        var voyage = Voyage(call.World, guild.Key);
        // A boat may join in port or while the fleet gathers, but not once it has sailed. The
        // check stands before the payment, so a refused player keeps the fee.
        if (IsAtSea(call.World, voyage))
            throw Refusal.Bubble(AtSea);
        var ability = call.Tables["boat_ability_def"].Get("goods_id", boat["gid"]);
        call.Player.Pay(ability["currency"], ability["price"]);
        boat["se"] = Sailing;
        fleets.Add(call.Player.Id, new Row { ["guid"] = guild.Key, ["gid"] = boat["gid"], Texts = { ["nk"] = call.Player.Nickname } });
        // The first boat starts the clock: 600 seconds of gathering and 28,800 of sailing make
        // 29,400. Later boats leave the end as it is.
        if (voyage["se"] == None)
        {
            voyage["se"] = 1;
            voyage.EndsAt = call.Now + GatherTime + TimeSpan.FromSeconds(SailingSeconds);
        }

        Describe(call, guild.Key, Members, UserBoats, Boat);
    }

    [Command(FreighterExtension.Code, FreighterExtension.LoadingBoat)]
    static void Load(Call call)
    {
        var (guild, member) = Own(call.Player);
        var goodsId = call.Int("gid");
        var times = call.Int("v") is 1 or 10 ? call.Int("v") : throw Refusal.BadRequest;
        var cargo = CargoOf(call.World, guild.Key).FirstOrDefault(row => row["gid"] == goodsId) ?? throw Refusal.NotFound;
        if (cargo["c"] < 1)
            throw Refusal.Bubble(CargoFull);
        // Loads what it can instead of refusing: asked for 10, with room for 4 and 7 in hand, it
        // loads 4. The room and the number asked for are at least 1 here, so a result below 1
        // means that the player has none.
        var loaded = Math.Min(times, Math.Min(cargo["c"], call.Player.Count(goodsId)));
        if (loaded < 1)
            throw Refusal.NotEnough(goodsId);
        // Rewards are set for one unit, so they are multiplied by what was loaded, not by what was
        // asked for.
        var pays = call.Tables["guild_boat_consumable"].Get("goods_id", goodsId);
        call.Player.Pay(goodsId, loaded);
        call.Player.Give(GoodsConverter.GOLD, pays["coin"] * loaded);
        cargo["c"] -= loaded;
        Guilds.Credit(call.World, guild, member, pays["exp"] * loaded, pays["activity"] * loaded);
        Guilds.Mirror(call.World, guild);
        Describe(call, guild.Key, Goods, Boat);
    }

    [Command(FreighterExtension.Code, FreighterExtension.Remove)]
    static void Remove(Call call)
    {
        var (guild, _) = Own(call.Player);
        var fleets = call.World.Shared(Fleets);
        var own = fleets.Find(call.Player.Id);
        // The request must name the boat that is in the fleet, not just one that the player owns.
        if (own is null || own["gid"] != call.Int("gid"))
            throw Refusal.NotFound;
        if (IsAtSea(call.World, Voyage(call.World, guild.Key)))
            throw Refusal.Bubble(AtSea);
        fleets.Remove(own);
        foreach (var boat in call.Player.Rows(Boats).Where(boat => boat["gid"] == own["gid"]))
            boat["se"] = None;
        Describe(call, guild.Key, UserBoats, Boat);
    }

    [Command(FreighterExtension.Code, FreighterExtension.ShipLeaderBoard)]
    static void Rank(Call call)
    {
        // The order must match the one in Ranks: highest score first, then the lower guild id.
        var rows = Guilds.All(call.World)
            .Select(guild => (Guild: guild, Score: Score(call.World, guild.Key)))
            .OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Guild.Key)
            .Select((entry, index) =>
            {
                var summary = Guilds.Describe(call.World, entry.Guild);
                return new ProtoObj
                {
                    IntDict =
                    {
                        ["guid"] = entry.Guild.Key, ["c"] = summary.IntDict["c"], ["rnk"] = index + 1, ["v"] = entry.Score,
                        ["lv"] = entry.Guild["lv"],
                    },
                    StrDict = { ["nm"] = summary.StrDict["nm"], ["nk"] = summary.StrDict["nk"] },
                };
            }).ToList();
        if (rows.Count > 0)
            call.Reply.ProtoDict["ggb"] = ProtoObj.OfRows(rows);
    }

    /// <summary>
    /// Both lookups throw, so a command that gets past this call has a guild and a membership. A
    /// player without a membership is refused with 4881, and one whose guild row is missing with
    /// NotFound.
    /// </summary>
    static (Row Guild, Row Member) Own(Player player)
    {
        var member = Guilds.Membership(player) ?? throw Refusal.Bubble(4881);
        return (Guilds.Find(player.World, member["guid"]) ?? throw Refusal.NotFound, member);
    }

    /// <summary>The guild's voyage, ended and its boats brought home when its time has run out.</summary>
    static Row Voyage(World world, int guildId)
    {
        var voyage = world.Shared(Voyages).GetOrAdd(guildId).Having("se", "lv", "d0");
        // Return sets "se" back to None, so an ended voyage is settled once, by whichever read
        // comes first after its end.
        if (voyage["se"] != None && voyage.SecondsLeft(world.Now) == 0)
            Return(world, guildId, voyage);
        return voyage;
    }

    static void Return(World world, int guildId, Row voyage)
    {
        // Banked before the boats are removed, since FleetScore would find none of them
        // afterwards.
        voyage["_score"] += FleetScore(world, guildId);
        (voyage["se"], voyage.EndsAt) = (None, null);
        // Copied to a list, because FleetOf reads lazily from the very table that the loop removes
        // from.
        foreach (var boat in FleetOf(world, guildId).ToList())
        {
            // A boat whose owner is not found still leaves the fleet.
            if (world.FindPlayer(boat.Key) is { } owner)
            {
                foreach (var owned in owner.Rows(Boats).Where(owned => owned["gid"] == boat["gid"]))
                    owned["se"] = None;
            }

            world.Shared(Fleets).Remove(boat);
        }

        // With these rows gone, the next call of CargoOf starts a full list for the next voyage.
        foreach (var cargo in CargoOf(world, guildId))
            world.Shared(Cargo).Remove(cargo);
    }

    /// <summary>
    /// "se" is 1 while gathering too, so the seconds left tell the stages apart: 29,400 is still
    /// gathering, 28,800 down to 1 is at sea, and 0 is over.
    /// </summary>
    static bool IsAtSea(World world, Row voyage) =>
        voyage["se"] != None && voyage.SecondsLeft(world.Now) is var left && left > 0 && left <= SailingSeconds;

    static IEnumerable<Row> FleetOf(World world, int guildId) => world.Shared(Fleets).Where(boat => boat["guid"] == guildId);

    /// <summary>The goods the freighter asks for; a guild without a list gets one.</summary>
    static List<Row> CargoOf(World world, int guildId)
    {
        var cargo = world.Shared(Cargo);
        var goods = world.Tables["guild_boat_consumable"];
        for (var place = 0; place < Math.Min(goods.Count, CargoSizes.Length); place++)
        {
            // Only a missing row is added, so goods loaded down to 0 keep their row and are not
            // asked for again until Return removes it. Guild 7 has the keys 70, 71 and 72, and
            // dividing them by 10 below gives 7 again.
            if (cargo.Find(guildId * 10 + place) is null)
                cargo.Add(guildId * 10 + place, new Row { ["gid"] = goods[place]["goods_id"], ["c"] = CargoSizes[place], ["d0"] = place });
        }

        return [.. cargo.Where(row => row.Key / 10 == guildId)];
    }

    /// <summary>
    /// The order of the operands matters. Voyage may bank an ended fleet and remove it, and
    /// FleetScore then adds 0; the other way round, a fleet worth 50 would count as 100.
    /// </summary>
    static int Score(World world, int guildId) => Voyage(world, guildId)["_score"] + FleetScore(world, guildId);

    /// <summary>What the guild's boats score together; a loop, since each login ranks every guild.</summary>
    static int FleetScore(World world, int guildId)
    {
        var score = 0;
        foreach (var boat in world.Shared(Fleets))
        {
            // An overflow throws here instead of wrapping round to a negative score.
            if (boat["guid"] == guildId)
                score = checked(score + BoatScore(world, boat["gid"]));
        }

        return score;
    }

    /// <summary>
    /// A boat without an ability row scores 0, so that it does not stop the ranking.
    /// </summary>
    static int BoatScore(World world, int goodsId) => world.Tables["boat_ability_def"].Find("goods_id", goodsId)?["score"] ?? 0;

    static void Describe(Call call, int guildId, params string[] keys)
    {
        var world = call.World;
        foreach (var key in keys)
        {
            var rows = key switch
            {
                Members => FleetOf(world, guildId).Select(boat => new ProtoObj
                {
                    IntDict = { ["nd"] = boat.Key, ["gid"] = boat["gid"] },
                    StrDict = { ["nk"] = boat.Texts["nk"] },
                }),
                UserBoats => call.Player.Rows(Boats).Select(boat => new ProtoObj
                {
                    IntDict = { ["id"] = boat.Key, ["gid"] = boat["gid"], ["se"] = boat["se"] },
                }),
                Goods => CargoOf(world, guildId).Select(cargo => new ProtoObj
                {
                    IntDict = { ["gid"] = cargo["gid"], ["c"] = cargo["c"], ["d0"] = cargo["d0"] },
                }),
                _ => null,
            };
            // Boat has no list: the switch gives null for it, and control goes on to the voyage
            // below. A key that the switch does not know would end there too.
            if (rows is not null)
            {
                // An empty list would be read as one row, so it is left out.
                var list = rows.ToList();
                if (list.Count > 0)
                    call.Reply.ProtoDict[key] = ProtoObj.OfRows(list);
                continue;
            }

            var voyage = Voyage(world, guildId);
            call.Reply.ProtoDict[Boat] = new ProtoObj
            {
                IntDict =
                {
                    ["id"] = guildId, ["lv"] = Guilds.Find(world, guildId)?["lv"] ?? 1, ["d0"] = 0,
                    ["t"] = voyage.SecondsLeft(world.Now), ["se"] = voyage["se"],
                },
            };
        }
    }

    /// <summary>Neighbours' guilds keep a voyage going, so that their fleets are about.</summary>
    static void SendNeighboursOut(World world)
    {
        var run = new List<Row>();
        foreach (var guild in Guilds.All(world))
        {
            if (GuildNeighbours.Runs(world, guild))
                run.Add(guild);
        }

        foreach (var guild in run)
        {
            var voyage = Voyage(world, guild.Key);
            // A guild already under way is left alone, so logins in the middle of a voyage change
            // nothing for it.
            if (voyage["se"] != None)
                continue;
            foreach (var member in Guilds.MembersOf(world, guild.Key).ToList())
            {
                var neighbour = world.Player(member.Key);
                var boats = world.Tables["boat_store_def"];
                // With no boats in the store, or a neighbour already in a fleet, no boat is added,
                // yet the voyage still starts.
                if (boats.Count == 0 || world.Shared(Fleets).Find(neighbour.Id) is not null)
                    continue;
                // The id picks the boat, so the choice is steady while the store table is: id 12
                // among 5 boats takes index 2.
                var boat = boats[neighbour.Id % boats.Count]["goods_id"];
                world.Shared(Fleets).Add(neighbour.Id, new Row { ["guid"] = guild.Key, ["gid"] = boat, Texts = { ["nk"] = neighbour.Nickname } });
            }

            voyage["se"] = 1;
            // Between 14,400 and 23,999 seconds. That is below SailingSeconds, so IsAtSea holds at
            // once and these fleets skip the gathering.
            voyage.EndsAt = world.Now + TimeSpan.FromSeconds(SailingSeconds / 2 + world.Random.Next(SailingSeconds / 3));
        }
    }

    /// <summary>Each guild's place by its score, highest first, and among equal scores the oldest guild first.</summary>
    static Dictionary<int, int> Ranks(World world, List<Row> guilds)
    {
        var scores = new int[guilds.Count];
        // Worked out once, before the comparisons, since each score walks the whole fleet table.
        for (var i = 0; i < guilds.Count; i++)
            scores[i] = Score(world, guilds[i].Key);
        var ranks = new Dictionary<int, int>(guilds.Count);
        for (var i = 0; i < guilds.Count; i++)
        {
            // A rank is one more than the number of guilds ahead. Guilds 1, 2 and 3 with scores
            // 50, 80 and 50 get 2, 1 and 3.
            var rank = 1;
            for (var j = 0; j < guilds.Count; j++)
            {
                if (scores[j] > scores[i] || (scores[j] == scores[i] && guilds[j].Key < guilds[i].Key))
                    rank++;
            }

            ranks[guilds[i].Key] = rank;
        }

        return ranks;
    }

    /// <summary>The fleets at sea, for the town to show. A fleet that has come home is kept with its time run out.</summary>
    static void WriteFleetsAtSea(Player player)
    {
        var world = player.World;
        var record = player.Rows(RecordKeys.GuildBoatTeams);
        var guilds = Guilds.All(world).ToList();
        var ranks = Ranks(world, guilds);
        foreach (var guild in guilds)
        {
            var voyage = Voyage(world, guild.Key);
            var atSea = IsAtSea(world, voyage);
            var row = record.Find(guild.Key);
            // A guild that is not at sea gets no new row; one left from an earlier voyage loses
            // its end and is marked with -1.
            if (!atSea)
            {
                if (row is not null)
                    (row.EndsAt, row["t"]) = (null, -1);
                continue;
            }

            row ??= record.Add(guild.Key, new Row());
            (row["guid"], row["rnk"], row["lv"], row.EndsAt) = (guild.Key, ranks[guild.Key], guild["lv"], voyage.EndsAt);
            row.Texts["nm"] = guild.Texts["nm"];
            // The row is used again from voyage to voyage, so the old boats are cleared before the
            // present ones are added, player id first and then boat id.
            row.Data.IntArray.Clear();
            foreach (var boat in FleetOf(world, guild.Key))
                row.Data.IntArray.Add([boat.Key, boat["gid"]]);
        }
    }
}
