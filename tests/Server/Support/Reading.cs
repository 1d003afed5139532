/*
 * Extension methods that unpack HTTP and protocol replies, throwing when an expected member or
 * record is missing, so that a test stops at the gap.
 */
using System.Text.Json;

namespace Server.Tests.Support;

/// <summary>Short ways into replies.</summary>
static class Reading
{
    public static JsonElement Json(this HttpResponseMessage response)
    {
        using var document = JsonDocument.Parse(response.Content.ReadAsStream());
        // The clone outlives the document, whose disposal would make the root element unusable.
        return document.RootElement.Clone();
    }

    public static byte[] Bytes(this HttpResponseMessage response) => response.Content.ReadAsByteArrayAsync().Result;

    /// <summary>
    /// ToString gives text for numbers as well as strings, where GetString would throw on a number.
    /// </summary>
    public static string Text(this JsonElement json, string member) => json.GetProperty(member).ToString();

    public static IReadOnlyList<ProtoObj> Rows(this ProtoObj payload, string record) => payload.ProtoDict[record].Rows();

    /// <summary>A number of a record's only row.</summary>
    public static int Field(this ProtoObj payload, string record, string field) =>
        Assert.Single(payload.Rows(record)).IntDict[field];

    public static string Code(this ProtoCmd message) => $"{message.Extension}/{message.Action}";
}
