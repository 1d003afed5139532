using System.Text.Json.Serialization.Metadata;
using Google.Protobuf;

namespace Server.Web;

/// <summary>The two kinds of body that the services answer with.</summary>
static class WebReply
{
    /// <summary>JSON whose members are named exactly as the value's (see <see cref="ReplyJson"/>).</summary>
    public static IResult Json<T>(T value, JsonTypeInfo<T> type, int status = StatusCodes.Status200OK) =>
        Results.Json(value, type, statusCode: status);

    /// <summary>The answer, once the time has passed; meanwhile no thread waits for it.</summary>
    public static IResult After(TimeSpan delay, IResult answer) => new Delayed(delay, answer);

    /// <summary>An envelope with its values under "d0".</summary>
    public static IResult Envelope(string extension, string action, ProtoObj values) =>
        Results.Bytes(ProtoCmd.Create(extension, action, 0).With("d0", values).ToByteArray());

    sealed class Delayed(TimeSpan delay, IResult answer) : IResult
    {
        public async Task ExecuteAsync(HttpContext http)
        {
            try
            {
                await Task.Delay(delay, http.RequestAborted);
            }
            catch (OperationCanceledException)
            {
                // The caller has gone, and there is nobody left to answer.
                return;
            }

            await answer.ExecuteAsync(http);
        }
    }
}
