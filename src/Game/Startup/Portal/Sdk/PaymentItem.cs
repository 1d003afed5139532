namespace Game.Startup.Portal.Sdk;

/// <summary>One line of a <see cref="Payment"/>.</summary>
public sealed record PaymentItem(
    string ProductId, string Name, int UnitPrice, int Quantity, string Description, string? ImageUrl);
