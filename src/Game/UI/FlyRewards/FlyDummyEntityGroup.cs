namespace Game.UI.FlyRewards;

/// <summary>The icons that are still in the air, by the emission that they belong to.</summary>
public sealed class FlyDummyEntityGroup
{
    readonly Dictionary<int, HashSet<FlyDummyComponent>> emissions = [];

    public void Add(FlyDummyComponent icon)
    {
        emissions.TryAdd(icon.Id, []);
        emissions[icon.Id].Add(icon);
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
