using System.Text.Json;

namespace Game.Framework.Configuration;

/// <summary>Reads router replies strictly: a missing or mistyped member is a <see cref="JsonException"/>.</summary>
static class RouterJson
{
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("The router's reply is empty.");
}
