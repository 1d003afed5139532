namespace Game.Framework.Saves;

/// <summary>
/// Paid products whose grant has not come back yet, kept on the device so that a restart or a relaunch asks for them
/// again. The caller saves after a change.
/// </summary>
public sealed class SvPendingPurchases : SaveGame
{
    public List<PendingPurchase> receipts { get => field ??= []; set; }
}

/// <summary>One paid product, by the player who paid and the payment.</summary>
public sealed record PendingPurchase(int NinId, int Id, string ProductId, string ExtName, string Action, int Price, string TransactionId);
