/*
 * Lets a signed-in portal user create a payment and settle it later, with no money moving. Create
 * checks the form and stores a row in a shared record, and its reply gives the path on which
 * Settle takes the user's choice. Settle hands an open row to Close, which stores the outcome and,
 * on a purchase, raises PaymentCompleted on the player. A row that has left Open is not changed
 * again, so a repeated settlement raises no second event.
 */
using System.Text.Json;
using Server.Accounts;

namespace Server.Portal;

/// <summary>The portal says that a player has paid for a product. The shop decides what that grants.</summary>
public sealed record PaymentCompleted(int PaymentId, string ProductId, int UnitPrice, int Quantity);

/// <summary>Payments without money: one is created, and then settled once by the choice made in the payment view.</summary>
static class Payments
{
    const string Record = "_payments";

    /// <summary>The numbers are the kinds that the payment view reports.</summary>
    enum Status
    {
        /// <summary>
        /// Create writes no status into the row, and Settle relies on such a row reading as 0, so
        /// Open must keep this number.
        /// </summary>
        Open = 0,
        Succeeded = 1,
        Failed = 2,
        Cancelled = 3,
    }

    internal sealed record Created(string paymentId, string userId, int status, string transactionUrl, string orderedTime)
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("paymentId", paymentId);
            json.WriteString("userId", userId);
            json.WriteNumber("status", status);
            json.WriteString("transactionUrl", transactionUrl);
            json.WriteString("orderedTime", orderedTime);
            json.WriteEndObject();
        }
    }

    internal sealed record CreatedList(Created[] payments) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteStartArray("payments");
            foreach (var payment in payments)
                payment.Write(json);
            json.WriteEndArray();
            json.WriteEndObject();
        }
    }

    internal sealed record Settled(int kind, string message, string value) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteNumber("kind", kind);
            json.WriteString("message", message);
            json.WriteString("value", value);
            json.WriteEndObject();
        }
    }

    [Endpoint("POST", "/portal/payments", downDuring: Outage.Portal)]
    static IResult Create(WebCall call)
    {
        if (SignedInUser(call) is not { } user)
            return WebReply.Unauthorized;
        // A price of 0 passes but a quantity of 0 does not. A missing or malformed number arrives
        // as -1 and fails either test.
        if (call.Form("productId") == "" || Number(call, "unitPrice") < 0 || Number(call, "quantity") < 1)
            return WebReply.BadRequest;

        var payment = call.World.Shared(Record).Add(new Row
        {
            ["price"] = Number(call, "unitPrice"),
            ["quantity"] = Number(call, "quantity"),
            Texts = { ["user"] = user, ["product"] = call.Form("productId") },
        });
        var created = new Created(
            paymentId: $"{payment.Key}",
            userId: user,
            status: (int)Status.Open,
            transactionUrl: $"{call.Root}/portal/payments/{payment.Key}",
            orderedTime: Calendar.Format(call.World.Now));
        return WebReply.Json(new CreatedList([created]), StatusCodes.Status201Created);
    }

    [Endpoint("POST", "/portal/payments/{id}", downDuring: Outage.Portal)]
    static IResult Settle(WebCall call)
    {
        if (SignedInUser(call) is not { } user)
            return WebReply.Unauthorized;

        // An id that is no number, an unknown id and another user's payment all end in the same
        // NotFound, so the answer does not tell them apart.
        var payment = int.TryParse(call.Route("id"), out var id) ? call.World.Shared(Record).Find(id) : null;
        if (payment is null || payment.Texts["user"] != user)
            return WebReply.NotFound;
        // A payment already settled skips this, whatever choice is sent now, and the reply repeats
        // the stored outcome.
        if ((Status)payment["status"] == Status.Open)
            Close(call, payment);

        // After "buy" the reply holds kind 1 and message "Succeeded", the name of the enum member.
        return WebReply.Json(
            new Settled(payment["status"], $"{(Status)payment["status"]}", $"{id}"));
    }

    static void Close(WebCall call, Row payment)
    {
        // An unknown choice throws before the status is written, so the payment stays open.
        var status = call.Form("choice") switch
        {
            "buy" => Status.Succeeded,
            "cancel" => Status.Cancelled,
            "fail" => Status.Failed,
            _ => throw Refusal.BadRequest,
        };
        payment["status"] = (int)status;
        if (status == Status.Succeeded && Account.OfPortalUser(call.World, payment.Texts["user"]) is { } account)
        {
            // Product, price and quantity come from the stored row, not from the settling form, so
            // they are the ones that Create accepted.
            var paid = new PaymentCompleted(payment.Key, payment.Texts["product"], payment["price"], payment["quantity"]);
            call.World.FindPlayer(account.Id)?.Raise(paid);
        }
    }

    /// <summary>
    /// The user id in the form is only a claim until that user's access token accepts the form's
    /// token; otherwise the result is null.
    /// </summary>
    static string? SignedInUser(WebCall call) =>
        PortalUsers.AccessToken(call.World, call.Form("userId")).Accepts(call.Form("token")) ? call.Form("userId") : null;

    /// <summary>
    /// The fallback of -1 lies below both of Create's lower limits, 0 and 1.
    /// </summary>
    static int Number(WebCall call, string field) => int.TryParse(call.Form(field), out var number) ? number : -1;
}
