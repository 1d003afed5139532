using Common.Goods;
using Common.Wire;
using Server.Players;
using Server.Social;
using Server.Storage;

namespace Soak;

/// <summary>Who sits down to play: someone new to the game, or a player who has been at it for a while.</summary>
public enum Newcomer
{
    /// <summary>A new account, which starts with the tutorial.</summary>
    Tutored,

    /// <summary>A new account that is past the tutorial.</summary>
    Untutored,

    /// <summary>
    /// An account some levels in: past the tutorial, with fish, a team for the chapter map and some of its levels won, a
    /// line-up for the arena, and mostly a guild.
    /// </summary>
    Seasoned,
}

/// <summary>
/// Sets up the account that a run plays, as the server keeps it, so that what opens late in the game is met as often as
/// what a newcomer sees first. Random play levels up too slowly to reach a guild, and never fills a team on its own.
/// </summary>
public static class Newcomers
{
    const int LowestLevel = 1;
    const int HighestLevel = 20;

    /// <summary>Where the guild, the chapter map's duel and most of the town's features are open.</summary>
    const int SeasonedLevel = 11;

    const int ExtraFish = 8;
    const int TeamSize = 3;
    const int Adventure = 1;
    const int Arena = 2;
    const int LineUpSize = 6;
    const int StoryMode = 0;
    const int Released = 1;
    const int FirstStoryTask = 101;
    const int GoodsCondition = 1;

    /// <summary>One seed in three plays a new account with its tutorial; the others a seasoned player.</summary>
    public static Newcomer For(int seed) => seed % 3 == 0 ? Newcomer.Tutored : Newcomer.Seasoned;

    public static void SetUp(Player player, Newcomer newcomer, Random random)
    {
        if (newcomer != Newcomer.Seasoned)
        {
            player.Level = random.Next(LowestLevel, HighestLevel + 1);
            return;
        }

        player.Level = random.Next(SeasonedLevel, HighestLevel + 1);
        var kinds = player.Tables["fish_def"].Select(kind => kind["goods_id"]).OrderBy(_ => random.Next()).ToList();
        var caught = kinds.Take(ExtraFish).Select(kind =>
        {
            var fish = player.AddFish(kind);
            (fish["lv"], fish["a"]) = (random.Next(1, 21), random.Next(1, 4));
            return fish;
        }).ToList();
        var team = player.Rows(RecordKeys.Teams).Get(Adventure);
        foreach (var (position, fish) in caught.Take(TeamSize).Index())
            team[$"d{position + 1}"] = fish.Key;

        // The arena's line-up takes one fish of a kind in each of its places.
        var lineUp = player.Rows(RecordKeys.Teams).Get(Arena);
        foreach (var (position, fish) in player.Rows(RecordKeys.Fish).DistinctBy(fish => fish["fid"]).Take(LineUpSize).Index())
            lineUp[$"d{position + 1}"] = fish.Key;
        Advance(player, random);
        Befriend(player, random);
        Collect(player);

        // Most have found a guild by now; the rest still have the list to browse.
        if (random.Next(4) > 0 && Guilds.All(player.World).Where(guild => HasRoom(player, guild)).OrderBy(_ => random.Next())
                .FirstOrDefault() is { } chosen)
            Guilds.Join(player, chosen, Guilds.Member);
    }

    /// <summary>
    /// Owns each hero and has won its friendship far enough for one or two story cards, as gifts and unlocking leave it:
    /// the first card asks for a favour of 10, the second for 40 (its item was paid when it was unlocked).
    /// </summary>
    static void Befriend(Player player, Random random)
    {
        var friendships = player.Rows(RecordKeys.DramaHeroes);
        foreach (var hero in player.Tables["def_drama_hero"].Where("release", Released).Select(hero => hero["hero_goods_id"]))
        {
            if (!player.Rows(RecordKeys.Fish).Any(fish => GoodsConverter.ConvertAdvanceGoodsFishGoodsId(fish["fid"]) == hero))
                player.AddFish(hero)["a"] = random.Next(1, 4);
            var cards = random.Next(1, 3);
            friendships.Add(new Row { ["gid"] = hero, ["d0"] = cards == 1 ? random.Next(10, 40) : random.Next(40, 90), ["d1"] = cards });
        }
    }

    /// <summary>
    /// Holds the decorations of every gallery picture's set, and kelp enough for the first story task, which a player
    /// some levels in has grown long since.
    /// </summary>
    static void Collect(Player player)
    {
        foreach (var picture in player.Tables["def_deco2img"])
        {
            foreach (var need in player.Tables["def_deco2img_required"].Where("group_id", picture["required_group_id"]))
                player.Give(need["goods_id"], need["count_value"]);
        }

        foreach (var condition in player.Tables["main_task_condition"].Where("task_id", FirstStoryTask).Where(condition => condition["condition"] == GoodsCondition))
            player.Give(condition["target_goods_id"], condition["count_value"]);
    }

    /// <summary>Wins the chapter map's levels, with one to three stars each, up to a furthest level in its first half.</summary>
    static void Advance(Player player, Random random)
    {
        var maps = player.Tables["compass_map_def"].Where("mode", StoryMode).OrderBy(map => map["chapter_id"]).ThenBy(map => map["level_id"]).ToList();
        var furthest = random.Next(maps.Count / 2);
        var progress = player.Row(RecordKeys.Chapters);
        (progress["nd"], progress["cpid"], progress["lvid"], progress["tid"]) = (player.Id, maps[furthest]["chapter_id"], maps[furthest]["level_id"], Adventure);
        var levels = player.Rows(RecordKeys.CompassLevels);
        foreach (var map in maps.Take(furthest))
        {
            var level = levels.FirstOrDefault(row => row["md"] == StoryMode && row["cpid"] == map["chapter_id"] && row["lvid"] == map["level_id"])
                ?? levels.Add(new Row
                {
                    ["nd"] = player.Id,
                    ["md"] = StoryMode,
                    ["cpid"] = map["chapter_id"],
                    ["lvid"] = map["level_id"],
                    ["d1"] = map["challenging_count"],
                }.Having("d0"));
            level["v"] = random.Next(1, 4);
        }

        // A story level's story played at its first win.
        var log = player.Rows(RecordKeys.StoryStepLog);
        var won = maps.Take(furthest).Select(map => (map["chapter_id"], map["level_id"])).ToHashSet();
        foreach (var step in player.Tables["compass_story_step_def"].Where(step => won.Contains((step["chapter_id"], step["level_id"]))))
            log.Add(new Row { ["nd"] = player.Id, ["d0"] = step.Id });
    }

    static bool HasRoom(Player player, Row guild) =>
        Guilds.MembersOf(player.World, guild.Key).Count() < Guilds.Capacity(player.Tables, guild["lv"]);
}
