using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles;

/// <summary>The ring's tiles in order, a tile's position being its place in the list, and the attributes on them.</summary>
public sealed class CompassGridHandler : Component, ICompassAttributes
{
    public required CompassTile[] tiles;

    readonly HashSet<AttributeBase> _attributes = [];

    public CompassTile? FindAvailableByPosition(int position) =>
        tiles.FirstOrDefault(tile => tile.Position == position && tile.CanPass() && tile.CanPick());

    /// <summary>A tile drawn at random among those that can be passed and picked.</summary>
    public CompassTile? FindActivityTile()
    {
        var open = tiles.Where(tile => tile.CanPass() && tile.CanPick()).ToList();
        return open.Count == 0 ? null : open[Rng.Range(0, open.Count)];
    }

    public void AddAttribute(int position, AttributeBase attribute)
    {
        var tile = tiles[position];
        tile.AddAttribute(attribute);
        tile.UpdateDisplayByAttribute(attribute);
        _attributes.Add(attribute);
    }

    public void RemovedAttribute(int position, AttributeBase attribute)
    {
        tiles[position].RemoveAttribute(attribute);
        _attributes.Remove(attribute);
    }

    public IReadOnlyCollection<AttributeBase> GetAttributes() => _attributes;

    public int Size() => tiles.Length;

    public void SetDisappearTailSeconds(float seconds)
    {
        foreach (var tile in tiles)
            tile.DisappearSeconds = seconds;
    }

    /// <summary>True, and nothing changed, once the index has run past the last tile.</summary>
    public bool GenerateJewel(int index, int jewelId)
    {
        if (index == tiles.Length)
            return true;
        tiles[index].ChangeJewelImage(jewelId);
        return false;
    }
}
