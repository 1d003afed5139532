using Game.Framework.EventBus;
using static Game.Events.Adverts.AdNetworkBridge;

namespace Game.Events.Adverts;

/// <summary>Tells the advert scene what reward to offer.</summary>
public sealed class AdvertisingEvent(object? target) : SFEvent(Advertising, target)
{
    public const string Advertising = "Advertising";

    public required int TextId { get; init; }

    /// <summary>What fills the text's slots, in order.</summary>
    public required List<string> ReplaceNames { get; init; }

    public required AdvertisingMain.EType Type { get; init; }

    public required int Value { get; init; }

    public required ELocal Local { get; init; }
}
