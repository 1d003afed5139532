/*
 * Holds a row for each guild's boat, with the crew as a list inside it. Parse rebuilds the whole
 * row from a ProtoObj, and Copy takes over the values of another row.
 */
using Game.User.Records;

namespace Game.User.Social;

/// <summary>The guild boats at sea, by guild id.</summary>
[RecordKey(RecordKeys.GuildBoatTeams)]
public sealed class BoatLeaderBoardRecord : PlayerRecord<BoatLeaderBoardEntity>;

/// <summary>One guild's boat and its crew.</summary>
public sealed class BoatLeaderBoardEntity : PlayerRow, ICopyable
{
    /// <summary>The crew, by goods id from the largest down.</summary>
    public List<BoatLeaderBoardMember> Members { get; private set; } = [];

    public int GuildId { get; set; }

    /// <summary>The end of the voyage.</summary>
    public int ExpiredTime { get; set; }

    public int Rank { get; set; }

    public string GuildName { get; set; } = "";

    public int Level { get; set; }

    public override int Key => GuildId;

    void ICopyable.Copy(PlayerRow other) => Copy((BoatLeaderBoardEntity)other);

    public void Copy(BoatLeaderBoardEntity other)
    {
        (GuildId, GuildName, Level) = (other.GuildId, other.GuildName, other.Level);
        (Rank, ExpiredTime) = (other.Rank, other.ExpiredTime);
        // A list of its own, because Parse clears Members in place and would otherwise empty the
        // other row's crew too. The members themselves are shared.
        Members = [.. other.Members];
    }

    public override void Parse(ProtoObj obj)
    {
        GuildId = obj.IntDict["guid"];
        ExpiredTime = obj.IntDict["t"];
        Rank = obj.IntDict["rnk"];
        GuildName = obj.StrDict["nm"];
        Level = obj.IntDict["lv"];

        Members.Clear();
        // The array holds pairs of player id and goods id. A last number without a partner is
        // skipped: five numbers give two members.
        for (var i = 0; i + 1 < obj.IntArray.Count; i += 2)
        {
            Members.Add(new BoatLeaderBoardMember(obj.IntArray[i], obj.IntArray[i + 1]));
            Log.Info($"BoatLeaderBoardMember=> {Members[^1]}");
        }

        // Negating the id turns ascending order into descending, so 3, 7, 5 becomes 7, 5, 3;
        // members with equal ids keep the order in which they came.
        Members.StableSortBy(member => -member.GoodsId);
    }
}

/// <summary>A player aboard a guild boat.</summary>
public sealed record BoatLeaderBoardMember(int NinId, int GoodsId)
{
    public override string ToString() => $"NinId:{NinId},GoodsId:{GoodsId}";
}
