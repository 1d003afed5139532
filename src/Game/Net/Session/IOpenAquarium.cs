namespace Game.Net.Session;

/// <summary>The component of the aquarium scene that knows which aquarium is shown.</summary>
public interface IOpenAquarium
{
    int AquariumGoodsId { get; }
    int RoomId { get; }
}
