using Game.Framework.EventBus;

namespace Game.Events.Adverts;

/// <summary>Where in the game an advert is shown.</summary>
public enum ELocal
{
    Visitor,
    BuildingCenter,
    Exhibition,
    Store,
    Airdrop,
    WorldTour,
}

/// <summary>Tells the advert scene what reward to offer.</summary>
public sealed class AdvertisingEvent(object? target) : SFEvent(Advertising, target)
{
    public const string Advertising = "Advertising";

    public required int TextId { get; init; }

    /// <summary>What fills the text's slots, in order.</summary>
    public required List<string> ReplaceNames { get; init; }

    public required AdvertisingMain.EType Kind { get; init; }

    public required int Value { get; init; }

    public required ELocal Local { get; init; }
}
