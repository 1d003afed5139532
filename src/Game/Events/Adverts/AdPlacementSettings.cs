using Game.Framework.Configuration;

namespace Game.Events.Adverts;

/// <summary>Where one region's adverts come from: the app's ids at the network, and its id for each placement.</summary>
/// <remarks>A plain class: nothing compares, copies or prints the settings, and a record brought a dozen methods more.</remarks>
public sealed class AdPlacementSettings
{
    public required EAgent Region { get; init; }

    public required string IOSId { get; init; }

    public required string AndroidId { get; init; }

    /// <summary>By placement name, the network's placement id.</summary>
    public required IReadOnlyDictionary<string, string> IOSPlacement { get; init; }

    /// <inheritdoc cref="IOSPlacement"/>
    public required IReadOnlyDictionary<string, string> AndroidPlacement { get; init; }
}
