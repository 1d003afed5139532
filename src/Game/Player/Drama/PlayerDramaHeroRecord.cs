using Game.User.Records;

namespace Game.User.Drama;

/// <summary>How far the player has come in each hero's story.</summary>
[RecordKey(RecordKeys.DramaHeroes)]
public sealed class PlayerDramaHeroRecord : PlayerRecord<PlayerDramaHeroDef>;

/// <summary>The friendship with one hero.</summary>
public sealed class PlayerDramaHeroDef : PlayerRow
{
    public int Id { get; set; }

    public int GoodsId { get; set; }

    public int Favorable { get; set; }

    /// <summary>The last story card reached; later cards are locked.</summary>
    public int SeqId { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        GoodsId = obj.IntDict["gid"];
        Favorable = obj.IntDict["d0"];
        SeqId = obj.IntDict["d1"];
    }
}
