using Common.Formulas;
using Server.Lobby;

namespace Server.Social;

/// <summary>
/// The guild's shared aquarium. Each member may put two fish of their own in; members take turns with one feeding bucket,
/// and only its holder drops food. Every member in the aquarium sees each pellet fall, the bites are told to all, and any
/// member may harvest any finished fish for what it makes in a guild.
/// </summary>
public static class GuildAquarium
{
    const int Working = 1;
    const int Hungry = 3;

    /// <summary>The fish that one member may keep in the guild aquarium.</summary>
    public const int FishPerMember = 2;

    /// <summary>How long a member keeps the bucket.</summary>
    public const int BucketSeconds = 60;

    /// <summary>How long a dropped pellet can still be eaten.</summary>
    static readonly TimeSpan PelletLifetime = TimeSpan.FromSeconds(45);

    /// <summary>The bucket of each guild, by guild id.</summary>
    const string Buckets = "guild_buckets";

    /// <summary>The pellets in the water, each under the code its dropper gave it.</summary>
    const string Pellets = "guild_pellets";

    const int Food = GoodsConverter.Goods702009999;
    const int NoFood = 370;
    const int NotInAGuild = 4881;
    const int Full = 6;

    public static int RoomOf(int guildId) => guildId + Guilds.AquariumRoomOffset;

    /// <summary>Enters the guild aquarium. The client opens every aquarium from one reply, so this one answers as a visit.</summary>
    [Command(GuildExtension.Code, GuildExtension.GuildAquariumEnter)]
    static void Enter(Call call)
    {
        var guild = OwnGuild(call);
        if (call.Int("guid") != guild.Key)
            throw Refusal.Unavailable;
        Stock(call.World, guild, call.Now);
        call.ReplyAs(AquariumExtension.Code, AquariumExtension.VisitEnter);
        call.Reply.IntDict["rid"] = RoomOf(guild.Key);
        call.Reply.IntDict["gid"] = GoodsConverter.GuildFishRoom;
        call.Reply.ProtoDict["d10"] = ProtoObj.OfRows(FishOf(call.World, guild.Key).Select(fish => fish.ToWire(call.Now)));
        call.Reply.ProtoDict["d11"] = ProtoObj.OfRows(MembersOf(call.World, guild.Key));
        call.Reply.ProtoDict[GuildExtension.TakeBucketModel] = Describe(call.World, Bucket(call.World, guild.Key), call.Now);
    }

    /// <summary>Puts one of the player's fish in (1) or takes it out (0). A fish in one of the player's aquariums stays there.</summary>
    [Command(GuildExtension.Code, GuildExtension.GuildAquariumFishEditor)]
    static void PutFish(Call call)
    {
        var guild = OwnGuild(call);
        var room = RoomOf(guild.Key);
        var fish = call.Player.Rows(RecordKeys.Fish).Get(call.Int("d0"));
        var putIn = call.Int("d1") switch
        {
            1 => true,
            0 => false,
            _ => throw Refusal.BadRequest,
        };
        if (putIn)
        {
            if (fish["rid"] > 0 || fish["lv"] < 1)
                throw Refusal.AlreadyDone;
            if (call.Player.Rows(RecordKeys.Fish).Count(row => row["rid"] == room) >= FishPerMember)
                throw Refusal.Dialog(Full);
            fish["rid"] = room;
            if (fish["se"] != Working || fish.EndsAt is null)
                (fish["se"], fish["c"]) = (Hungry, Math.Max(fish["c"], FishFormulas.FeedCount(Kind(call.Tables, fish)["rank_id"])));
        }
        else
        {
            if (fish["rid"] != room)
                throw Refusal.AlreadyDone;
            fish["rid"] = -1;
        }

        var update = new ProtoObj { IntDict = { ["v"] = putIn ? 1 : 0 } };
        update.ProtoDict["d11"] = ProtoObj.OfRows(MembersOf(call.World, guild.Key));
        update.ProtoDict["d10"] = ProtoObj.OfRows([fish.ToWire(call.Now)]);
        foreach (var (key, value) in update.IntDict)
            call.Reply.IntDict[key] = value;
        foreach (var (key, value) in update.ProtoDict)
            call.Reply.ProtoDict[key] = value;
        TellOthers(call, guild, GuildExtension.GuildAquariumFishEditor, update);
    }

    /// <summary>Hands the bucket to the player when nobody holds it; otherwise says who does.</summary>
    [Command(GuildExtension.Code, GuildExtension.TakeBucket)]
    static void TakeBucket(Call call)
    {
        var guild = OwnGuild(call);
        if (call.Player.Count(Food) < 1)
            throw Refusal.Bubble(NoFood);
        var bucket = Bucket(call.World, guild.Key);
        if (bucket.SecondsLeft(call.Now) < 1)
        {
            bucket["nd"] = call.Player.Id;
            bucket.Texts["nk"] = call.Player.Nickname;
            bucket.EndsAt = call.Now.AddSeconds(BucketSeconds);
        }

        call.Reply.ProtoDict[GuildExtension.TakeBucketModel] = Describe(call.World, bucket, call.Now);
        TellOthers(call, guild, GuildExtension.TakeBucket, Carrying(GuildExtension.TakeBucketModel, Describe(call.World, bucket, call.Now)));
    }

    /// <summary>The holder gives the bucket back before its time is up.</summary>
    [Command(GuildExtension.Code, GuildExtension.ReturnBucket)]
    static void ReturnBucket(Call call)
    {
        var guild = OwnGuild(call);
        var bucket = Bucket(call.World, guild.Key);
        if (bucket["nd"] == call.Player.Id)
        {
            bucket["nd"] = 0;
            bucket.Texts["nk"] = "";
            bucket.EndsAt = null;
        }

        call.Reply.ProtoDict[GuildExtension.TakeBucketModel] = Describe(call.World, bucket, call.Now);
        TellOthers(call, guild, GuildExtension.ReturnBucket, Carrying(GuildExtension.TakeBucketModel, Describe(call.World, bucket, call.Now)));
    }

    /// <summary>The holder drops a pellet where it tapped. It falls on every member's screen, under the code it was given.</summary>
    [Command(GuildExtension.Code, GuildExtension.FeedFood)]
    static void FeedFood(Call call)
    {
        var guild = OwnGuild(call);
        var bucket = Bucket(call.World, guild.Key);
        if (bucket["nd"] != call.Player.Id || bucket.SecondsLeft(call.Now) < 1)
            throw Refusal.Unavailable;
        var code = call.Text("d3");
        if (code.Length is 0 or > 16)
            throw Refusal.BadRequest;
        call.Player.Pay(Food, 1);

        var pellets = call.World.Shared(Pellets);
        foreach (var old in pellets.Where(pellet => pellet.SecondsLeft(call.Now) < 1).ToList())
            pellets.Remove(old);
        pellets.Add(new Row { ["guid"] = guild.Key, ["nd"] = call.Player.Id, Texts = { ["d3"] = code }, EndsAt = call.Now + PelletLifetime });

        var drop = new ProtoObj
        {
            IntDict = { ["d0"] = call.Int("d0"), ["d1"] = call.Int("d1"), ["d2"] = call.Int("d2"), ["tnd"] = call.Player.Id },
            StrDict = { ["d3"] = code },
        };
        foreach (var (key, value) in drop.IntDict)
            call.Reply.IntDict[key] = value;
        call.Reply.StrDict["d3"] = code;
        TellOthers(call, guild, GuildExtension.FeedFood, drop);
    }

    /// <summary>
    /// The fish that ate the player's pellets, each with the code of its pellet. A pellet is eaten once, and only by a
    /// hungry fish of the guild aquarium; the fish that ate are told to every member, who play the bite.
    /// </summary>
    [Command(GuildExtension.Code, GuildExtension.Eat)]
    static void Eat(Call call)
    {
        var guild = OwnGuild(call);
        var room = RoomOf(guild.Key);
        var codes = call.Request.StrArray;
        var pellets = call.World.Shared(Pellets);
        var eaten = new List<Row>();
        var eatenCodes = new List<string>();
        for (var i = 0; i < call.Request.IntArray.Count && i < codes.Count; i++)
        {
            var pellet = pellets.FirstOrDefault(row => row["guid"] == guild.Key && row["nd"] == call.Player.Id && row.Texts["d3"] == codes[i]);
            var fish = FishOf(call.World, guild.Key).FirstOrDefault(row => row.Key == call.Request.IntArray[i]);
            if (pellet is null || fish is null || fish["rid"] != room || fish["se"] != Hungry || fish["c"] < 1)
                continue;
            pellets.Remove(pellet);
            fish["c"] -= 1;
            if (fish["c"] < 1)
            {
                fish["se"] = Working;
                fish.EndsAt = call.Now.AddSeconds(Kind(call.Tables, fish)["energy_max"] * 60);
            }

            eaten.Add(fish);
            eatenCodes.Add(codes[i]);
        }

        var bites = new ProtoObj();
        bites.ProtoDict["d9"] = ProtoObj.OfRows(eaten.Select(fish => fish.ToWire(call.Now)));
        bites.StrArray.Add(eatenCodes);
        call.Reply.ProtoDict["d9"] = bites.ProtoDict["d9"];
        call.Reply.StrArray.Add(eatenCodes);
        if (eaten.Count > 0)
            TellOthers(call, guild, GuildExtension.Eat, bites);
    }

    /// <summary>A member harvests a finished fish of any member: the harvester takes what it makes in a guild.</summary>
    [Command(GuildExtension.Code, GuildExtension.Harvest)]
    static void HarvestFish(Call call)
    {
        var guild = OwnGuild(call);
        var owner = call.World.Player(call.Int("tnd"));
        if (Guilds.Membership(owner)?["guid"] != guild.Key)
            throw Refusal.NotFound;
        var fish = owner.Rows(RecordKeys.Fish).Get(call.Int("fid"));
        if (fish["rid"] != RoomOf(guild.Key))
            throw Refusal.NotFound;
        if (!Server.Fish.Harvest.IsReady(call, fish))
            throw Refusal.NotReady;

        var rewards = call.Tables["guild_fish_completed_reward"].Where("reward_id", fish["fid"]).Select(Amount.Of).ToList();
        foreach (var reward in rewards)
        {
            if (GoodsConverter.IsFishExp(reward.GoodsId))
                fish["ep"] += reward.Count;
            else
                call.Player.Give(reward);
        }

        (fish["se"], fish["c"]) = (Hungry, FishFormulas.FeedCount(Kind(call.Tables, fish)["rank_id"]));
        fish.EndsAt = null;
        call.Player.Tally(Activity.FishHarvest);
        call.Reply.ProtoDict["d10"] = ProtoObj.OfRows(rewards.Select(reward => new ProtoObj
        {
            IntDict = { ["gid"] = reward.GoodsId, ["c"] = reward.Count },
        }));
        call.Reply.ProtoDict["d11"] = fish.ToWire(call.Now);

        // The guild's page, open behind the aquarium, reads the guild from every harvest.
        call.Reply.ProtoDict[RecordKeys.Guild] = Guilds.Describe(call.World, guild);
    }

    /// <summary>The fish of every member in the guild aquarium.</summary>
    public static IEnumerable<Row> FishOf(World world, int guildId) => Guilds.MembersOf(world, guildId)
        .SelectMany(member => world.Player(member.Key).Rows(RecordKeys.Fish).Where(fish => fish["rid"] == RoomOf(guildId)))
        .ToList();

    /// <summary>
    /// Neighbours look after the aquarium of their guild: each keeps two fish in it, and feeds those that are hungry, so a
    /// player finds their fish at work or finished.
    /// </summary>
    static void Stock(World world, Row guild, DateTimeOffset now)
    {
        foreach (var member in Guilds.MembersOf(world, guild.Key).ToList())
        {
            var neighbour = world.Player(member.Key);
            if (!neighbour.IsNeighbour)
                continue;
            var fish = neighbour.Rows(RecordKeys.Fish);
            var placed = fish.Count(row => row["rid"] == RoomOf(guild.Key));
            foreach (var free in fish.Where(row => row["rid"] != RoomOf(guild.Key)).OrderBy(row => row.Key).Take(FishPerMember - placed))
                free["rid"] = RoomOf(guild.Key);
            foreach (var hungry in fish.Where(row => row["rid"] == RoomOf(guild.Key) && row["se"] == Hungry))
            {
                (hungry["se"], hungry["c"]) = (Working, 0);
                hungry.EndsAt = now.AddSeconds(Kind(world.Tables, hungry)["energy_max"] * 60);
            }
        }
    }

    static IEnumerable<ProtoObj> MembersOf(World world, int guildId) => Guilds.MembersOf(world, guildId).Select(member =>
    {
        var player = world.Player(member.Key);
        return new ProtoObj
        {
            IntDict = { ["nd"] = player.Id, ["at"] = player.Profile["at"] },
            StrDict = { ["nk"] = player.Nickname, ["d0"] = GuildNeighbours.Slogan(world, player) },
        };
    });

    static Row Bucket(World world, int guildId) => world.Shared(Buckets).GetOrAdd(guildId);

    static ProtoObj Describe(World world, Row bucket, DateTimeOffset now)
    {
        var left = bucket.SecondsLeft(now);
        return new ProtoObj
        {
            IntDict = { ["nd"] = left > 0 ? bucket["nd"] : 0, ["t"] = left },
            StrDict = { ["nk"] = left > 0 && bucket.Texts.TryGetValue("nk", out var name) ? name : "" },
        };
    }

    static ProtoObj Carrying(string key, ProtoObj value)
    {
        var payload = new ProtoObj();
        payload.ProtoDict[key] = value;
        return payload;
    }

    /// <summary>The other members hear of it too; those not playing miss nothing, as they see it all on entering.</summary>
    static void TellOthers(Call call, Row guild, string action, ProtoObj payload)
    {
        foreach (var member in Guilds.MembersOf(call.World, guild.Key).Where(member => member.Key != call.Player.Id))
        {
            var other = call.World.Player(member.Key);
            if (other.IsNeighbour)
                continue;
            var push = ProtoCmd.Create(GuildExtension.Code, action, other.Id);
            push.Obj = payload.Clone();
            other.Push(push);
        }
    }

    static Row OwnGuild(Call call) => Guilds.GuildOf(call.Player) ?? throw Refusal.Bubble(NotInAGuild);

    static TableRow Kind(TableSet tables, Row fish) => tables["fish_def"].Get("goods_id", fish["fid"]);
}
