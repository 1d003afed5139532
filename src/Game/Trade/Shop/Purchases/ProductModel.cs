namespace Game.Trade.Shop.Purchases;

/// <summary>A paid product as the purchase service hands it back: what it is, and which request grants it.</summary>
public sealed class ProductModel
{
    /// <summary>The row of the product table.</summary>
    public int Id { get; set; }

    public string ProductId { get; set; } = "";
    public string PriceString { get; set; } = "";
    public int Price { get; set; }
    public string Location { get; set; } = "";

    /// <summary>The payment that paid for it; the server grants each one once.</summary>
    public string TransactionId { get; set; } = "";

    public string ExtName { get; set; } = "";
    public string Action { get; set; } = "";
    public string Description { get; set; } = "";
    public string ImageUrl { get; set; } = "";
    public string ItemName { get; set; } = "";
    public string Message { get; set; } = "";

    public static ProductModel Create(int id, string productId) => new() { Id = id, ProductId = productId };

    public override string ToString() =>
        $"ExtName:{ExtName}, Action:{Action}, Id:{Id}, ProductId:{ProductId}, PriceString:{PriceString}, Price:{Price}, " +
        $"Location:{Location}, TransactionId:{TransactionId}, ItemName:{ItemName}";
}
