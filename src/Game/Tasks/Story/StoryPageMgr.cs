namespace Game.Tasks.Story;

/// <summary>Holds the pages of every story, hidden, keyed by name; a story copies those that its chapter shows.</summary>
public sealed class StoryPageMgr : ComponentSingleton<StoryPageMgr>
{
    readonly Dictionary<string, StoryPage> pages = [];

    public bool TryGet(string name, out StoryPage page) => pages.TryGetValue(name, out page!);

    /// <summary>Every registered page template, as the hidden models that stories copy.</summary>
    public static Node Build()
    {
        var shelf = new Node(nameof(StoryPageMgr)).Inactive();
        foreach (var address in Builders.Current.TemplateAddresses.Where(IsPage).Order(StringComparer.Ordinal))
            Template.Get(address).Instantiate(shelf);
        return new Node("StoryPages", shelf).Add(new StoryPageMgr { shelf = shelf }).Node;
    }

    public required Node shelf { get; init; }

    public override void Init()
    {
        foreach (var page in shelf.FindAllBelow<StoryPage>(includeInactive: true))
        {
            if (!pages.TryAdd(page.Node.Name, page))
                Log.Error($"A story page of this name is already held ... {page.Node.Name}");
        }
    }

    static bool IsPage(string address) =>
        address.StartsWith(StoryPageController.PagePrefixName, StringComparison.Ordinal)
        && int.TryParse(address.AsSpan(StoryPageController.PagePrefixName.Length), out _);
}
