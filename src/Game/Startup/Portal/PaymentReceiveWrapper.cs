using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal;

/// <summary>The answer to a payment's creation; it holds no payment when that failed.</summary>
public sealed record PaymentReceiveWrapper(int Status, Payment? Payment)
{
    public string GetPaymentId() => Payment?.PaymentId ?? "";
}
