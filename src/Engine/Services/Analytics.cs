using System.Text.Json;

namespace Engine.Services;

/// <summary>Named events with parameters. They go to the developer's log and never leave the device.</summary>
public static class Analytics
{
    static readonly PerLaunch<string> Session = new(() => "");

    public static void Start(string environment, string userId) => Session.Value = $"{environment}/{userId}";

    public static void Record(string name, IReadOnlyDictionary<string, object> parameters) =>
        Log.Info($"Analytics {Session.Value}: {name} {JsonSerializer.Serialize(parameters)}");
}
