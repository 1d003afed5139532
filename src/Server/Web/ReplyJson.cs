using System.Text.Json;

namespace Server.Web;

/// <summary>
/// A JSON reply of the services. Each writes its own members, named exactly as its record's and in the same order:
/// a handful of small objects need no serializer's description of their types, which the runtime would keep for each.
/// </summary>
interface IReplyJson
{
    void Write(Utf8JsonWriter json);
}
