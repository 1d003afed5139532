namespace Game.Town.Visitors.Influence;

/// <summary>The kinds of building that one visitor has chosen during its visit.</summary>
public sealed class BuildingTargetController
{
    readonly HashSet<int> places = new(100);

    public void Add(int goodsId) => places.Add(goodsId);

    public bool ContainsKey(int goodsId) => places.Contains(goodsId);

    public void Clear() => places.Clear();

    public int Size() => places.Count;
}
