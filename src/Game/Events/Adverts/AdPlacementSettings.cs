using Game.Framework.Configuration;

namespace Game.Events.Adverts;

/// <summary>Where one region's adverts come from: the app's ids at the network, and its id for each placement.</summary>
public sealed record AdPlacementSettings
{
    public required EAgent Region { get; init; }

    public required string IOSId { get; init; }

    public required string AndroidId { get; init; }

    /// <summary>By placement name, the network's placement id.</summary>
    public required IReadOnlyDictionary<string, string> IOSPlacement { get; init; }

    /// <inheritdoc cref="IOSPlacement"/>
    public required IReadOnlyDictionary<string, string> AndroidPlacement { get; init; }
}
