using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles;

/// <summary>The attributes that live on the ring's tiles.</summary>
public interface ICompassAttributes
{
    void AddAttribute(int position, AttributeBase attribute);

    void RemovedAttribute(int position, AttributeBase attribute);

    IReadOnlyCollection<AttributeBase> GetAttributes();
}
