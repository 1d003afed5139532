namespace Game.Framework.Containers;

/// <summary>Sorts integers in decreasing order. It never reports equality, so a sorted map keeps repeated keys.</summary>
public sealed class IntegerDecreaseComparer : IComparer<int>
{
    public int Compare(int x, int y) => x < y ? 1 : -1;
}
