namespace Game.Data.Products;

/// <summary>What a payment is for; it goes to the payment step with the row's id.</summary>
public static class PaymentKind
{
    public const int DealPackage = 1;
    public const int DiamondPack = 2;
    public const int VipCard = 3;
    public const int Fund = 4;
}
