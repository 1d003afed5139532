using Game.User.Records;

namespace Game.User.Profile;

/// <summary>The profile summaries of the player and of others, by player id.</summary>
[RecordKey(RecordKeys.PublicProfile)]
public sealed class PlayerProfileRecord : PlayerRecord<PlayerProfileDef>;

/// <summary>What a profile card shows of one player.</summary>
public sealed class PlayerProfileDef : PlayerRow
{
    public int NinId { get; set; }

    public string Nickname { get; set; } = "";

    public int Level { get; set; }

    public int FishR { get; set; }

    public int FishSr { get; set; }

    public int FishSsr { get; set; }

    public int LgFishR { get; set; }

    public int LgFishSr { get; set; }

    public int LgFishSsr { get; set; }

    /// <summary>The town's environment score.</summary>
    public int DecoScore { get; set; }

    /// <summary>The pun cars' score, which scales the ticket revenue.</summary>
    public int PunCorScore { get; set; }

    /// <summary>The summary's age in seconds.</summary>
    public int UpdateDate { get; set; }

    public int CopGoldCoin { get; set; }

    public int CopFishCoin { get; set; }

    public string GuildName { get; set; } = "";

    public override int Key => NinId;

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        Nickname = obj.StrDict["nk"];
        Level = obj.IntDict["lv"];
        FishR = obj.IntDict["d0"];
        FishSr = obj.IntDict["d1"];
        FishSsr = obj.IntDict["d2"];
        LgFishR = obj.IntDict["d3"];
        LgFishSr = obj.IntDict["d4"];
        LgFishSsr = obj.IntDict["d5"];
        DecoScore = obj.IntDict["d6"];
        PunCorScore = obj.IntDict["d7"];
        UpdateDate = obj.IntDict["d8"];
        CopGoldCoin = obj.IntDict["d9"];
        CopFishCoin = obj.IntDict["d10"];
        GuildName = obj.StrDict.GetValueOrDefault("nm", "");
    }
}
