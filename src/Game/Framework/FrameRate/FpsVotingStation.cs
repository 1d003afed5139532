namespace Game.Framework.FrameRate;

/// <summary>A frame rate that samples can vote for.</summary>
public sealed class FpsCandidate(int id, int fps)
{
    public int Id => id;
    public int Fps => fps;
    public int Count { get; set; }
}

/// <summary>Counts the votes for frame rates.</summary>
public sealed class FpsVotingStation
{
    readonly Dictionary<int, FpsCandidate> candidates = [];

    public void Join(FpsCandidate candidate) => candidates.Add(candidate.Id, candidate);

    public void Vote(int id) => candidates[id].Count++;

    /// <summary>The candidate with the most votes; of equals, the slower.</summary>
    public FpsCandidate Winner() => candidates.Values.OrderByDescending(each => each.Count).ThenBy(each => each.Fps).First();
}
