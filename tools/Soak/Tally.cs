using System.Collections.Concurrent;

namespace Soak;

/// <summary>Counts how far a run got: what the player did, which scenes opened and what the server was asked.</summary>
public sealed class Tally
{
    public const string Did = "Did";
    public const string Scenes = "Scenes";
    public const string Commands = "Commands";
    public const string Refused = "Refused";
    public const string Languages = "Languages";

    readonly ConcurrentDictionary<(string Heading, string Item), int> counts = new();

    public void Count(string heading, string item) => counts.AddOrUpdate((heading, item), 1, (_, count) => count + 1);

    public override string ToString() => string.Join('\n', counts.GroupBy(entry => entry.Key.Heading).OrderBy(group => group.Key)
        .Select(group => $"{group.Key}: {string.Join(", ", group.Select(entry => $"{entry.Key.Item} {entry.Value}").Order())}"));
}
