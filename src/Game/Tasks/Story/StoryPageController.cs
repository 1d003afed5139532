/*
 * Prepares a chapter's pages and switches between them. Preload copies a template for each line it
 * gets from the service, and Add counts the copies down; the last one triggers Place, which orders
 * the pages and marks loading complete. StoryDirector exposes that flag to its owner and calls
 * Show for each line it plays.
 */
using System.Text;
using Game.Data.Queries.Dialogs;
using Game.UI.Dialogs;

namespace Game.Tasks.Story;

/// <summary>Copies the pages of a chapter behind the boards, and shows one at a time.</summary>
public sealed class StoryPageController : Component
{
    public const string PagePrefixName = "Page";

    readonly Dictionary<int, StoryPage> pages = [];
    readonly List<StoryPage> sorting = [];
    readonly StringBuilder names = new();
    int count;

    public StoryPage? currentPage { get; private set; }

    public bool IsCompleted { get; private set; }

    public void Preload(StoryPageMgr templates, DialogScriptService service, int level, int chapterId)
    {
        DialogManager.Existing?.SetProcessVisible(true);
        var firsts = service.HasChapter(level, chapterId) ? service.GetUnique(level, chapterId) : [];
        // Set before any copy is added, because Add counts it down: with three pages it goes 3, 2,
        // 1, 0, and Place runs only after the third.
        count = firsts.Count;

        // A chapter without lines has no page to wait for.
        if (count == 0)
            Complete();

        foreach (var line in firsts)
        {
            var name = $"{PagePrefixName}{line.PanelId}";
            if (!templates.TryGet(name, out var template))
                throw new InvalidOperationException($"not found by pageId:{line.PanelId}");
            Add(template.Node.Copy(Node).Get<StoryPage>());
        }
    }

    public void Show(int pageId)
    {
        // Hiding comes first, so an unknown id leaves no page showing, while currentPage still
        // holds the previous one.
        foreach (var page in pages.Values)
            page.Node.Active = false;
        if (!pages.TryGetValue(pageId, out var shown))
        {
            Log.Error($"not found by pageId:{pageId}");
            return;
        }

        currentPage = shown;
        shown.Node.Active = true;
        shown.Play();
    }

    void Add(StoryPage page)
    {
        if (!pages.TryAdd(page.pageId, page))
            Log.Error($"A page's id must match its name: {page.pageId} is already held, and {page.Node.Name} has it too.");
        page.Node.Active = false;
        // Counted even when the id was a duplicate, since otherwise the count would not reach zero
        // and loading would not complete.
        count--;
        if (count == 0)
            Place();
    }

    void Place()
    {
        sorting.Clear();
        sorting.AddRange(pages.Values.OrderBy(page => page.pageId));
        names.Clear();
        foreach (var page in sorting)
        {
            // Sibling order follows the page id: pages copied as 2, 0, 1 get indices 2, 0, 1.
            page.Node.SiblingIndex = sorting.IndexOf(page);
            page.Node.LocalPosition = Vector3.Zero;
            page.Node.Scale = Vector2.One;
            names.Append(page.Node.Name).Append(' ');
        }

        Log.Info($"StoryPageController::pages {names}");
        Complete();
    }

    void Complete()
    {
        IsCompleted = true;
        DialogManager.Existing?.SetProcessVisible(false);
    }
}
