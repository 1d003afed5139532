using System.Text.Json.Serialization;
using Server.Accounts;
using Server.Content;
using Server.Hosting;
using Server.Portal;

namespace Server.Web;

/// <summary>The services' JSON replies, whose members are named exactly as their records'.</summary>
[JsonSerializable(typeof(Downloads.Catalog))]
[JsonSerializable(typeof(Router.VersionCheck))]
[JsonSerializable(typeof(Router.Services))]
[JsonSerializable(typeof(Router.Location))]
[JsonSerializable(typeof(PortalSignIn.Welcomed))]
[JsonSerializable(typeof(PortalSignIn.Refused))]
[JsonSerializable(typeof(Payments.CreatedList))]
[JsonSerializable(typeof(Payments.Settled))]
[JsonSerializable(typeof(Deletion.Pending))]
[JsonSerializable(typeof(Deletion.Revoked))]
[JsonSerializable(typeof(Recovery.Issued))]
[JsonSerializable(typeof(Recovery.Bound))]
[JsonSerializable(typeof(Recovery.Checked))]
sealed partial class ReplyJson : JsonSerializerContext;
