namespace Game.Startup.Naming;

/// <summary>Makes up names from three lists of keywords.</summary>
public sealed class NamingSystem : Component
{
    static readonly string[] Files = ["keyword1.txt", "keyword2.txt", "keyword3.txt"];

    readonly NamingEntity[] list = [.. Files.Select(_ => new NamingEntity())];

    /// <summary>None until every list has arrived.</summary>
    public string? GetName() =>
        list.All(keywords => keywords.Count > 0) ? string.Concat(list.Select(keywords => keywords.GetName())) : null;

    protected override void OnStart()
    {
        foreach (var (keywords, file) in list.Zip(Files))
            keywords.Parse(file);
    }
}
