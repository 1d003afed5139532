/*
 * Builds a new player's records, for Neighbours.Seed among others. Create fills the profile before
 * it grants goods and places the town, then raises PlayerCreated, so that listeners find all of
 * these in place. It ends with the login preparation, which starts the player's first day.
 */
using Server.Tasks;

namespace Server.Players;

/// <summary>What a player starts with.</summary>
static class NewPlayer
{
    public const string DefaultCountry = "TW";

    public static Player Create(World world, int id, string nickname, string country = DefaultCountry)
    {
        var player = world.Load(id);
        var profile = player.Profile.Having("d2", "d3", "d4", "guid");
        profile["nd"] = id;
        profile["at"] = world.Tables["avatar_def"].MinBy(avatar => (avatar["price"], avatar["order_id"]))?["goods_id"] ?? 0;
        profile.Texts["d1"] = "";
        profile.Texts["d5"] = country;
        // NewDay.CatchUp parses this text to count the days since, so it must be set before
        // LoginPackage.Prepare runs.
        profile.Texts["d6"] = Calendar.Format(world.Now);
        player.Nickname = nickname;
        player.WarehouseLevel = 1;
        // Levels.Reach rewards each level above the stored one, so the starting level is set
        // before any goods are given.
        Levels.SetExp(player, 0);

        player.Row(RecordKeys.Wallet).Having(Holdings.Currencies);
        player.Give(world.Tables["starter_goods"].Select(Amount.Of));
        BuildStarterTown(player);
        Tutorial.Reset(player, player.World.TutorsNewcomers);
        player.Raise(new PlayerCreated());
        LoginPackage.Prepare(player);
        return player;
    }

    /// <summary>The client puts up the default objects itself, but not the persistent ones: those are the player's.</summary>
    static void BuildStarterTown(Player player)
    {
        foreach (var plan in player.Tables["default_build"].Where(plan => plan["persistent"] > 0))
            player.Place(plan["goods_id"], plan["row"], plan["col"], plan["layer_id"], plan["mirror"]);
        foreach (var fish in player.Tables["starter_fish"])
            player.AddFish(fish["goods_id"]);
    }
}
