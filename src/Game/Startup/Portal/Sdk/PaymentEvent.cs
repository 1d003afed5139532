/*
 * Holds the result of a payment and reads it from the portal's reply.
 */
namespace Game.Startup.Portal.Sdk;

/// <summary>How the payment view ended.</summary>
public sealed record PaymentEvent(PaymentEvent.EKind Kind, string Message, string Value)
{
    public enum EKind
    {
        Succeeded = 1,
        Failed = 2,
        Cancelled = 3,
    }

    /// <summary>
    /// A status outside 200 to 299, or a body that reads as null, becomes Failed: status 500 gives
    /// the message "HTTP 500".
    /// </summary>
    public static PaymentEvent Parse(int status, string body) =>
        (status is >= 200 and <= 299 ? WebJson.Read(body, WebReplies.Default.PaymentEvent) : null) ?? new(EKind.Failed, $"HTTP {status}", "");
}
