namespace Game.Town.Visitors.Influence;

/// <summary>The kinds of building that one visitor has chosen during its visit.</summary>
public sealed class BuildingTargetController
{
    /// <summary>
    /// It starts empty and grows as the visit goes on: a visitor chooses a few kinds, and room for a hundred from the
    /// start took some 1.7 kB for each visitor in the street.
    /// </summary>
    readonly HashSet<int> places = [];

    public void Add(int goodsId) => places.Add(goodsId);

    public bool ContainsKey(int goodsId) => places.Contains(goodsId);

    public void Clear() => places.Clear();

    public int Size() => places.Count;
}
