using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine.Services;
using Game.Startup.Deletion;
using Game.Startup.Login;
using Game.Startup.Portal.Sdk;
using Game.Startup.Recovery;

namespace Game.Startup;

/// <summary>Reads the JSON replies of the web services, which may be anything when a proxy or a fault is in the way.</summary>
public static class WebJson
{
    /// <summary>None when the body is no such object. The log never quotes it, since it may hold secrets.</summary>
    public static T? Read<T>(string body, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(body, type);
        }
        catch (JsonException)
        {
            Log.Warning($"The reply is no {typeof(T).Name}.");
            return null;
        }
    }

    /// <summary>
    /// As <see cref="Read{T}(string, JsonTypeInfo{T})"/>, read member by member with the web's rules: the replies that
    /// every launch reads come this way, so that a launch needs none of the serializer.
    /// </summary>
    public static T? Read<T>(string body, Func<JsonElement, T> read) where T : class
    {
        try
        {
            return Parse(body, read);
        }
        catch (JsonException)
        {
            Log.Warning($"The reply is no {typeof(T).Name}.");
            return null;
        }
    }

    /// <summary>None for a null; a <see cref="JsonException"/> for anything else that is no object.</summary>
    internal static T? Parse<T>(string body, Func<JsonElement, T> read) where T : class
    {
        var root = JsonMembers.Parse(body);
        return root.ValueKind == JsonValueKind.Null ? null : read(JsonMembers.Object(root, "reply"));
    }
}

/// <summary>
/// The replies of the web services: camel-cased or not, with every member that their types say they must have.
/// </summary>
[JsonSerializable(typeof(RecoveryCodeCheckModel))]
[JsonSerializable(typeof(RecoveryCodeModel))]
[JsonSerializable(typeof(RecoveryBindModel))]
[JsonSerializable(typeof(Payment.Created))]
[JsonSerializable(typeof(PaymentEvent))]
[JsonSerializable(typeof(DeletionEntity.InvokeInboundEntity))]
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
sealed partial class WebReplies : JsonSerializerContext;
