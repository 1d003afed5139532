/*
 * Holds one player's profile and merges partial payloads into it. Update overwrites the fields
 * whose keys are present and then calls onUpdate, while ConvertToProtoObj writes a payload with
 * the same keys for most of the fields. The keys are shared by both methods, so a change to one
 * must be made in the other.
 */
using Game.User.Records;

namespace Game.User.Profile;

/// <summary>A player's profile. It travels beside the records, and an update carries only the fields that changed.</summary>
public sealed class PlayerInfo : ISimulatorProtoObj
{
    public const string PayloadKey = RecordKeys.Profile;

    const string DefaultCountry = "TW";

    /// <summary>Runs after every update.</summary>
    public Action? onUpdate;

    public int NinId { get; set; }

    public int Level { get; set; }

    public int Exp { get; set; }

    public int Avatar { get; set; }

    public string Nickname { get; set; } = "";

    /// <summary>The storehouse's rank, which sets how many goods it holds.</summary>
    public int BankRank { get; set; }

    public string Slogan { get; set; } = "";

    public int BonusTimes { get; set; }

    /// <summary>0 without a guild.</summary>
    public int GuildId { get; set; }

    public int CreatedDays { get; set; }

    public string CreateDate { get; set; } = "";

    public int Vip { get; set; }

    public string CountryCode { get; set; } = DefaultCountry;

    public bool HasVip() => Vip > 0;

    public string InvitationCode() => UtilsManager.Instance.GenerateHashCode(NinId);

    public void Update(ProtoObj obj)
    {
        var (ints, texts) = (obj.IntDict, obj.StrDict);
        // The current value is the fallback, so a payload with only "ep" leaves Level as it was. A
        // zero or an empty text that is present does overwrite.
        Exp = ints.GetValueOrDefault("ep", Exp);
        NinId = ints.GetValueOrDefault("nd", NinId);
        Level = ints.GetValueOrDefault("lv", Level);
        BankRank = ints.GetValueOrDefault("d0", BankRank);
        Slogan = texts.GetValueOrDefault("d1", Slogan);
        Avatar = ints.GetValueOrDefault("at", Avatar);
        Nickname = texts.GetValueOrDefault("nk", Nickname);
        BonusTimes = ints.GetValueOrDefault("d2", BonusTimes);
        CreatedDays = ints.GetValueOrDefault("d3", CreatedDays);
        Vip = ints.GetValueOrDefault("d4", Vip);
        // The one field whose absence does not mean "unchanged".
        CountryCode = texts.GetValueOrDefault("d5", DefaultCountry);
        CreateDate = texts.GetValueOrDefault("d6", CreateDate);
        GuildId = ints.GetValueOrDefault("guid", GuildId);
        // Called last, so a handler sees all the new values; it runs even when the payload changed
        // nothing.
        onUpdate?.Invoke();
    }

    /// <summary>
    /// Leaves out CreatedDays, CreateDate and GuildId, so a profile updated from this payload keeps
    /// its own values for them.
    /// </summary>
    public ProtoObj ConvertToProtoObj()
    {
        var obj = new ProtoObj
        {
            IntDict =
            {
                ["nd"] = NinId,
                ["ep"] = Exp,
                ["lv"] = Level,
                ["d0"] = BankRank,
                ["d4"] = Vip,
                ["at"] = Avatar,
                ["d2"] = BonusTimes,
            },
        };
        // An empty slogan is not sent, which Update reads as unchanged.
        if (Slogan.Length > 0)
            obj.StrDict["d1"] = Slogan;
        // Written every time, because Update resets the country to the default when the key is
        // missing.
        obj.StrDict["d5"] = CountryCode;
        obj.StrDict["nk"] = Nickname;
        return obj;
    }

    public override string ToString() => $"Exp:{Exp}, Level:{Level}, BankRank:{BankRank}, Slogan:{Slogan}";
}
