using Game.User.Fish;

namespace Game.Arena.Older;

/// <summary>A player of the older arena: their three fish, score, rank, name, guild and avatar.</summary>
public sealed class ArenaLeaderboardObject
{
    const int SampleAvatar = 902000001;

    public int NinId { get; private set; }
    public int FishId1 { get; private set; }
    public int FishGoodsId1 { get; private set; }
    public int Level1 { get; private set; }
    public int FishId2 { get; private set; }
    public int FishGoodsId2 { get; private set; }
    public int Level2 { get; private set; }
    public int FishId3 { get; private set; }
    public int FishGoodsId3 { get; private set; }
    public int Level3 { get; private set; }
    public int Score { get; private set; }
    public int Rank { get; private set; }
    public string Nickname { get; private set; } = "";
    public string GuildName { get; private set; } = "";
    public int Avatar { get; private set; }

    /// <summary>The three fish as (record id, goods id, level).</summary>
    public IReadOnlyList<(int Id, int GoodsId, int Level)> Fish =>
        [(FishId1, FishGoodsId1, Level1), (FishId2, FishGoodsId2, Level2), (FishId3, FishGoodsId3, Level3)];

    /// <summary>A sample entry, with an avatar so that it parses like any other.</summary>
    public static ProtoObj CreateProtoObj() => new()
    {
        IntDict =
        {
            ["nd"] = 1, ["d0"] = 1, ["d1"] = 300000001, ["d2"] = 5, ["d3"] = 2, ["d4"] = 301000001, ["d5"] = 10,
            ["d6"] = 3, ["d7"] = 302000001, ["d8"] = 15, ["d9"] = 100, ["rnk"] = 10, ["at"] = SampleAvatar,
        },
        StrDict = { ["nk"] = "小丑魚", ["nm"] = "GM" },
    };

    /// <param name="own">The player's own entry, whose fish show the levels that they have now.</param>
    public void Parse(ProtoObj obj, bool own)
    {
        var ints = obj.IntDict;
        (NinId, FishId1, FishGoodsId1, Level1) = (ints["nd"], ints["d0"], ints["d1"], ints["d2"]);
        (FishId2, FishGoodsId2, Level2, FishId3, FishGoodsId3, Level3) = (ints["d3"], ints["d4"], ints["d5"], ints["d6"], ints["d7"], ints["d8"]);
        (Score, Rank, Avatar) = (ints["d9"], ints["rnk"], ints["at"]);
        (Nickname, GuildName) = (obj.StrDict["nk"], obj.StrDict["nm"]);
        if (!own)
            return;

        // A fish that has been sold keeps the level that was sent.
        var fish = Player.Instance.GetController<PlayerFishController>();
        Level1 = fish.Contains(FishId1) ? fish.GetFishDef(FishId1).Level : Level1;
        Level2 = fish.Contains(FishId2) ? fish.GetFishDef(FishId2).Level : Level2;
        Level3 = fish.Contains(FishId3) ? fish.GetFishDef(FishId3).Level : Level3;
    }

    /// <summary>Everything but the score.</summary>
    public void Copy(ArenaLeaderboardObject other)
    {
        (NinId, FishId1, FishGoodsId1, Level1, FishId2, FishGoodsId2, Level2) =
            (other.NinId, other.FishId1, other.FishGoodsId1, other.Level1, other.FishId2, other.FishGoodsId2, other.Level2);
        (FishId3, FishGoodsId3, Level3, Rank, Nickname, GuildName, Avatar) =
            (other.FishId3, other.FishGoodsId3, other.Level3, other.Rank, other.Nickname, other.GuildName, other.Avatar);
    }
}
