using System.Buffers;
using System.Text;
using System.Text.Json;
using Google.Protobuf;

namespace Server.Web;

/// <summary>
/// The answers that the services give, each written straight to the response. They are our own, since the framework's
/// set of results brings a library and a cache of every kind of answer for the handful that we send.
/// </summary>
static class WebReply
{
    public static IResult Ok { get; } = Status(StatusCodes.Status200OK);

    public static IResult BadRequest { get; } = Status(StatusCodes.Status400BadRequest);

    public static IResult Unauthorized { get; } = Status(StatusCodes.Status401Unauthorized);

    public static IResult NotFound { get; } = Status(StatusCodes.Status404NotFound);

    public static IResult InternalServerError { get; } = Status(StatusCodes.Status500InternalServerError);

    public static IResult Unavailable { get; } = Status(StatusCodes.Status503ServiceUnavailable);

    /// <summary>A status without a body.</summary>
    public static IResult Status(int status) => new Answer(status, null, []);

    /// <summary>JSON whose members are named exactly as the value's (see <see cref="IReplyJson"/>).</summary>
    public static IResult Json(IReplyJson value, int status = StatusCodes.Status200OK) => new JsonAnswer(value, status);

    public static IResult Bytes(byte[] bytes, string contentType = "application/octet-stream") =>
        new Answer(StatusCodes.Status200OK, contentType, bytes);

    /// <param name="contentType">Names the charset, which is always UTF-8.</param>
    public static IResult Text(string text, string contentType, int status = StatusCodes.Status200OK) =>
        new Answer(status, contentType, Encoding.UTF8.GetBytes(text));

    /// <summary>The answer, once the time has passed; meanwhile no thread waits for it.</summary>
    public static IResult After(TimeSpan delay, IResult answer) => new Delayed(delay, answer);

    /// <summary>An envelope with its values under "d0".</summary>
    public static IResult Envelope(string extension, string action, ProtoObj values) =>
        Bytes(ProtoCmd.Create(extension, action, 0).With("d0", values).ToByteArray());

    /// <summary>A status, and a body of a known length unless it has no type.</summary>
    sealed class Answer(int status, string? contentType, byte[] body) : IResult
    {
        public Task ExecuteAsync(HttpContext http)
        {
            var response = http.Response;
            response.StatusCode = status;
            if (contentType is null)
                return Task.CompletedTask;
            response.ContentType = contentType;
            response.ContentLength = body.Length;
            return response.Body.WriteAsync(body, http.RequestAborted).AsTask();
        }
    }

    /// <summary>
    /// Made whole before it is sent, so that it goes with its length as every other answer does: written as it was made,
    /// in pieces, it went in chunks, which took the web server and the client's handler down ways of their own for a
    /// few hundred bytes.
    /// </summary>
    sealed class JsonAnswer(IReplyJson value, int status) : IResult
    {
        public Task ExecuteAsync(HttpContext http)
        {
            var made = new ArrayBufferWriter<byte>();
            using (var json = new Utf8JsonWriter(made))
                value.Write(json);
            var response = http.Response;
            response.StatusCode = status;
            response.ContentType = "application/json; charset=utf-8";
            response.ContentLength = made.WrittenCount;
            return response.Body.WriteAsync(made.WrittenMemory, http.RequestAborted).AsTask();
        }
    }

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
