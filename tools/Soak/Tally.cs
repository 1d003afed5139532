using System.Collections.Concurrent;

namespace Soak;

/// <summary>
/// Counts how far a run got: what the player did, which scenes and windows opened and what the server was asked, with the
/// action at which each of those was met first.
/// </summary>
public sealed class Tally
{
    public const string Did = "Did";
    public const string Scenes = "Scenes";
    public const string Windows = "Windows";
    public const string Commands = "Commands";
    public const string Refused = "Refused";
    public const string Languages = "Languages";

    /// <summary>Where the first sighting says more than the count.</summary>
    static readonly string[] Sightings = [Scenes, Windows, Commands, Refused];

    readonly ConcurrentDictionary<(string Heading, string Item), (int Count, int First)> counts = new();
    volatile int action;

    /// <summary>The action under way, to which what is counted now is put down.</summary>
    public int Action
    {
        get => action;
        set => action = value;
    }

    /// <summary>Told the heading, the item and the action of each first sighting.</summary>
    public event Action<string, string, int>? FirstSeen;

    public void Count(string heading, string item)
    {
        var at = action;
        var (count, _) = counts.AddOrUpdate((heading, item), (1, at), (_, seen) => (seen.Count + 1, seen.First));
        if (count == 1)
            FirstSeen?.Invoke(heading, item, at);
    }

    /// <summary>How often the item was counted, and the action of the first time; none when never.</summary>
    public (int Count, int First)? Of(string heading, string item) => counts.TryGetValue((heading, item), out var seen) ? seen : null;

    public override string ToString() => string.Join('\n', counts.GroupBy(entry => entry.Key.Heading).OrderBy(group => group.Key)
        .Select(group => $"{group.Key}: {string.Join(", ", group.Select(entry => Describe(entry.Key, entry.Value)).Order())}"));

    static string Describe((string Heading, string Item) key, (int Count, int First) seen) =>
        Sightings.Contains(key.Heading) ? $"{key.Item} {seen.Count} (first at {seen.First})" : $"{key.Item} {seen.Count}";
}
