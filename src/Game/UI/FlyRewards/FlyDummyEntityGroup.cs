namespace Game.UI.FlyRewards;

/// <summary>The icons that are still in the air, by the emission that they belong to.</summary>
/// <remarks>
/// An emission holds a few icons, each once, in a list of objects of the kind that the tables' groups use: a set over the
/// icon's type brought a family of types of its own.
/// </remarks>
public sealed class FlyDummyEntityGroup
{
    readonly Dictionary<int, List<object>> emissions = [];

    public void Add(FlyDummyComponent icon)
    {
        var inAir = emissions.GetOrAdd(icon.Id);
        if (!inAir.Contains(icon))
            inAir.Add(icon);
    }

    /// <summary>Answers whether the icon's emission is known.</summary>
    public bool Remove(FlyDummyComponent icon)
    {
        emissions.GetValueOrDefault(icon.Id)?.Remove(icon);
        return emissions.ContainsKey(icon.Id);
    }

    public bool Empty(FlyDummyComponent icon) => Empty(icon.Id);

    public bool Empty(int id) => emissions[id].Count == 0;
}
