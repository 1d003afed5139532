using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Startup.DesktopStore.Achievements;

/// <summary>One achievement of the desktop store.</summary>
/// <param name="requiredCount">Its thresholds; for a set of fish, their goods ids.</param>
public sealed record SteamAchievementData(string apiID, int[] requiredCount, string desc);

/// <summary>The desktop store's achievements, which ship with the program.</summary>
public sealed class SteamAchievementDataMgr(IReadOnlyList<SteamAchievementData> rows)
{
    const string Address = "builtin/store_achievements.json";

    public static SteamAchievementDataMgr Load() => new(JsonSerializer.Deserialize(
        Assets.ReadText(Address) ?? throw new FileNotFoundException("The achievement list is missing.", Address),
        AchievementsJson.Default.SteamAchievementDataArray)!);

    public SteamAchievementData? Find(string apiID) => rows.FirstOrDefault(row => row.apiID == apiID);
}

[JsonSerializable(typeof(SteamAchievementData[]))]
sealed partial class AchievementsJson : JsonSerializerContext;
