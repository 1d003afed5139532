namespace Common.Wire;

/// <summary>The actions of a reward paid for by watching an advert or handing in a voucher.</summary>
public static class AdvertisingExtension
{
    public const string Code = "A7";

    public const string WatchBefore = "a";
    public const string Watch = "b";
    public const string UseVoucher = "c";

    /// <summary>The kind of reward, by the numbers of the reward kinds.</summary>
    public const string Kind = "p";

    /// <summary>What the reward is for: a player, an exhibition, a shop slot, an air drop's box.</summary>
    public const string Value = "v";

    /// <summary>How long an advert of the local network runs, in seconds.</summary>
    public const int AdvertSeconds = 5;
}
