using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal;

/// <summary>Makes the payments that <see cref="VelmoraApi.PostPayment"/> takes.</summary>
public static class VelmoraPaymentCreator
{
    /// <summary>The portal fills in the app, the finish page, the session and the store by itself.</summary>
    public static Payment CreatePayment(string message, string callbackUrl, string username, PaymentItem item) =>
        new() { Message = message, CallbackUrl = callbackUrl, UserId = username, Items = [item] };

    public static PaymentItem CreateItem(
        string productId, string productName, int price, int quantity, string description, string? imageUrl) =>
        new(productId, productName, price, quantity, description, imageUrl);
}
