namespace Common.Wire;

/// <summary>The stall's commands.</summary>
public static class SelfStallExtension
{
    public const string Code = "S";

    public const string Enter = "a";
    public const string Sale = "b";
    public const string BuySlot = "c";
    public const string Harvest = "d";
    public const string CancelOnSale = "e";
    public const string VisitEnterStall = "f";
    public const string VisitBuyItem = "g";
    public const string ResetCoolDown = "h";

    /// <summary>Pushed when an offer went before the request reached it.</summary>
    public const string AlreadyOnSell = "i";

    public const string ChangeStall = "j";

    /// <summary>The offers of a stall, in replies.</summary>
    public const string Offers = RecordKeys.StallOffers;
}
