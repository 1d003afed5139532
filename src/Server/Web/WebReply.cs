using System.Text.Json;
using Google.Protobuf;

namespace Server.Web;

/// <summary>The two kinds of body that the services answer with.</summary>
static class WebReply
{
    /// <summary>JSON whose members are named exactly as the value's.</summary>
    public static IResult Json(object value, int status = StatusCodes.Status200OK) =>
        Results.Json(value, JsonSerializerOptions.Default, statusCode: status);

    /// <summary>An envelope with its values under "d0".</summary>
    public static IResult Envelope(string extension, string action, ProtoObj values) =>
        Results.Bytes(ProtoCmd.Create(extension, action, 0).With("d0", values).ToByteArray());
}
