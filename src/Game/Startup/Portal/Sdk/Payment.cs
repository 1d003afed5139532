namespace Game.Startup.Portal.Sdk;

/// <summary>A payment as it is asked for, and as the portal hands it back.</summary>
public sealed record Payment
{
    public string PaymentId { get; init; } = "";
    public string AppId { get; init; } = "";
    public string UserId { get; init; } = "";
    public int Status { get; init; }
    public string FinishPageUrl { get; init; } = "";
    public string CallbackUrl { get; init; } = "";
    public string TransactionUrl { get; init; } = "";
    public string BackendPlayerId { get; init; } = "";
    public string SessionTicket { get; init; } = "";
    public string CatalogVersion { get; init; } = "";
    public string StoreId { get; init; } = "";
    public string Message { get; init; } = "";
    public IReadOnlyList<PaymentItem> Items { get; init; } = [];
    public string OrderedTime { get; init; } = "";
    public string ExecutedTime { get; init; } = "";

    public static Payment? ParseFirst(string body) => WebJson.Read<Created>(body)?.Payments.FirstOrDefault();

    /// <summary>Leaves out the session ticket, since this goes to the log.</summary>
    public override string ToString() =>
        $"PaymentId:{PaymentId}, AppId:{AppId}, UserId:{UserId}, Status:{Status}, FinishPageUrl:{FinishPageUrl}, " +
        $"CallbackUrl:{CallbackUrl}, TransactionUrl:{TransactionUrl}, BackendPlayerId:{BackendPlayerId}, " +
        $"CatalogVersion:{CatalogVersion}, StoreId:{StoreId}, Message:{Message}, Items:[{string.Join(", ", Items)}], " +
        $"OrderedTime:{OrderedTime}, ExecutedTime:{ExecutedTime}";

    sealed record Created(Payment[] Payments);
}
