using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Minigames.Merge;

/// <summary>The board as the device keeps it: the level JSON and the server's save counter that it matches.</summary>
public sealed class MergeSaveData
{
    public int gameMode { get; set; }

    public string mapDataJson { get; set; } = "";

    public int savingVersion { get; set; }

    /// <summary>When the copy was made; kept in memory only.</summary>
    [JsonIgnore]
    public string ServerDataTime { get; set; } = "";

    public string ToJson() => JsonSerializer.Serialize(this, MergeSaveJson.Default.MergeSaveData);

    public static MergeSaveData? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, MergeSaveJson.Default.MergeSaveData);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonSerializable(typeof(MergeSaveData))]
sealed partial class MergeSaveJson : JsonSerializerContext;
