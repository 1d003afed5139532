namespace Game.Town.Visitors.Tips;

/// <summary>Draws whether visitors carry one kind of tip, and counts them for as long as the game runs.</summary>
public abstract class VisitorTipServiceBase(int baseProbability)
{
    public int BaseProbability => baseProbability;

    public int Count { get; private set; }

    public int Increase() => ++Count;

    public abstract bool IsGenerate();

    /// <summary>A probability of 0 still hits once in the range; -1 never does.</summary>
    protected bool Hits(int probability) => probability >= Rng.Range(0, BaseProbability);
}
