using System.Text.Json;

namespace Game.Startup;

/// <summary>Reads the JSON replies of the web services, which may be anything when a proxy or a fault is in the way.</summary>
public static class WebJson
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>None when the body is no such object. The log never quotes it, since it may hold secrets.</summary>
    public static T? Read<T>(string body) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Options);
        }
        catch (JsonException)
        {
            Log.Warning($"The reply is no {typeof(T).Name}.");
            return null;
        }
    }
}
