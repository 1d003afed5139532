/*
 * Builds one engine handler on demand and passes start-up and the build's switch to it.
 */
namespace Game.Events.Tracking;

/// <summary>Holds the analytics handler, and the build's switch for it.</summary>
public sealed class OmbraAnalyticsManager : ComponentSingleton<OmbraAnalyticsManager>
{
    public const string Address = "Services/Analytics";

    public bool active { get; init; } = true;

    /// <summary>
    /// Created on first read, when the init-only active is already settled, so the handler takes
    /// its final value.
    /// </summary>
    public EngineAnalyticsHandler Current => field ??= new EngineAnalyticsHandler(active);

    public void Init(string environmentName, string username) => Current.Init(environmentName, username);

    [Template(Address)]
    static Node Build() => new Node("Analytics").With(new OmbraAnalyticsManager());
}
