namespace Game.Startup.Portal.Sdk;

/// <summary>A payment as it is asked for, and as the portal hands it back. Its members are settable, so that one that the text leaves out keeps its default when read.</summary>
public sealed record Payment
{
    public string PaymentId { get; set; } = "";
    public string AppId { get; set; } = "";
    public string UserId { get; set; } = "";
    public int Status { get; set; }
    public string FinishPageUrl { get; set; } = "";
    public string CallbackUrl { get; set; } = "";
    public string TransactionUrl { get; set; } = "";
    public string BackendPlayerId { get; set; } = "";
    public string SessionTicket { get; set; } = "";
    public string CatalogVersion { get; set; } = "";
    public string StoreId { get; set; } = "";
    public string Message { get; set; } = "";
    public IReadOnlyList<PaymentItem> Items { get; set; } = [];
    public string OrderedTime { get; set; } = "";
    public string ExecutedTime { get; set; } = "";

    public static Payment? ParseFirst(string body) => WebJson.Read(body, WebReplies.Default.Created)?.Payments.FirstOrDefault();

    /// <summary>Leaves out the session ticket, since this goes to the log.</summary>
    public override string ToString() =>
        $"PaymentId:{PaymentId}, AppId:{AppId}, UserId:{UserId}, Status:{Status}, FinishPageUrl:{FinishPageUrl}, " +
        $"CallbackUrl:{CallbackUrl}, TransactionUrl:{TransactionUrl}, BackendPlayerId:{BackendPlayerId}, " +
        $"CatalogVersion:{CatalogVersion}, StoreId:{StoreId}, Message:{Message}, Items:[{string.Join(", ", Items)}], " +
        $"OrderedTime:{OrderedTime}, ExecutedTime:{ExecutedTime}";

    /// <summary>The portal's answer to a new payment.</summary>
    internal sealed record Created(Payment[] Payments);
}
