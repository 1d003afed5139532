using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Framework.Configuration;

/// <summary>Reads router replies strictly: a missing or mistyped member is a <see cref="JsonException"/>.</summary>
static class RouterJson
{
    public static T Read<T>(string json, JsonTypeInfo<T> type) =>
        JsonSerializer.Deserialize(json, type) ?? throw new JsonException("The router's reply is empty.");
}

/// <summary>The router's replies, under their members' own names.</summary>
[JsonSerializable(typeof(AppVersionCheckModel))]
[JsonSerializable(typeof(GameProviderModel))]
[JsonSerializable(typeof(Router.ProviderReply))]
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
sealed partial class RouterReplies : JsonSerializerContext;
