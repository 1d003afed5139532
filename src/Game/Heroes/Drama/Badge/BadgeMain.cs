/*
 * Shows the badge puzzles as tabbed pages and connects them with the player's data and the server.
 * Build makes a tab and a page for each puzzle, DoStart starts the pages and collects them, and
 * OnChanged shows the page at the chosen tab's index. A claim leaves from BadgeHandler; its answer
 * comes back through the listener set in InitExtension, updates the player's data, and then
 * redraws the page of that puzzle.
 */
using Game.Data.Queries.Badges;
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Badges;

namespace Game.Heroes.Drama.Badge;

/// <summary>The badge puzzles over the story cards: a tab for each page of badges, and the claim of a page that is complete.</summary>
public sealed class BadgeMain : ExtensionBase
{
    static readonly TextId Title = new(5829);

    /// <summary>
    /// In the order of the nodes below handlers, which is the order of the tabs; OnChanged relies
    /// on it to index this list. Empty until DoStart.
    /// </summary>
    readonly List<BadgeHandler> pages = [];

    public required Node handlers { get; init; }
    public required Button btnClose { get; init; }
    public required UISelectGroup tabs { get; init; }
    public EScene eScene { get; init; } = EScene.BadgeScene;

    public override EScene GetScene() => eScene;

    [Scene(EScene.BadgeScene)]
    static Node Build()
    {
        // Sorted once and used for both tabs and pages, so that a tab and its page share an index.
        // With ids 3, 1 and 2, tab 0 opens the page of puzzle 1.
        var puzzles = FileManager.Instance.GetDataController<BadgePuzzleController>().GetDict().Keys.Order().ToList();
        var tabs = UISelectGroup.Build(puzzles.Select(_ => ""));
        var handlers = new Node("Pages").Holding(puzzles.Select(id => BadgeHandler.Build(id).Node));
        var frame = FeatureFrame.Build(EScene.BadgeScene, Title, Ui.Tabbed(tabs.Node, handlers), Depth.Popup).Sized(900, 560).Named("Badges");
        return frame.With(new BadgeMain { handlers = handlers, btnClose = frame.Window.Close, tabs = tabs });
    }

    protected override void InitExtension() =>
        AddActionListener(DramaExtension.Code, DramaExtension.UnlockedBadgePuzzle, OnUnlockBadgePuzzle);

    protected override void DoStart()
    {
        var files = FileManager.Instance;
        var puzzles = files.GetDataController<BadgePuzzleController>();
        // The pages have to be started and collected before a tab is chosen, since OnChanged looks
        // them up in the list.
        foreach (var page in handlers.Children.Select(child => child.Get<BadgeHandler>()))
        {
            page.DoStart(
                IconRepository.Instance, files.GetDataController<BadgeController>(), files.GetDataController<GoodsController>(), puzzles,
                files.GetDataController<BadgePuzzleConditionalController>(), files.GetDataController<BadgeRewardController>(),
                Player.Instance.GetController<PlayerBadgePuzzleController>(), Player.Instance.GetController<PlayerBadgeController>());
            pages.Add(page);
        }

        Node.Get<FeatureFrame>().OnClose = () => LoadingSceneManager.Instance.UnloadScene(eScene);
        tabs.onSelect = OnChanged;
        tabs.SetTag(0);
        SetupTabs(puzzles);
    }

    /// <summary>Tab i is named after puzzle i + 1, whichever page it shows.</summary>
    public void SetupTabs(BadgePuzzleController puzzles)
    {
        foreach (var (index, tab) in tabs.Buttons.Index())
        {
            foreach (var label in tab.Node.FindAllBelow<Label>(includeInactive: true))
                label.Text = puzzles.Get(index + 1).Title;
        }
    }

    public void OnChanged(int index)
    {
        // Hiding them all first saves remembering which page was open, and also clears a claim
        // effect left on any of them.
        DoHide();
        pages[index].DoShow();
    }

    public void DoHide()
    {
        foreach (var page in pages)
            page.DoHide();
    }

    void OnUnlockBadgePuzzle(ProtoCmd cmd)
    {
        // Comes before the redraw, because DoUpdate asks the player's data whether the puzzle is
        // claimed and shows Done only then.
        Player.Instance.GetPlayerBank().Update(cmd);
        var id = cmd.Obj.IntDict[DramaExtension.Id];
        // The answer is matched by puzzle id rather than by the open tab, as the player may have
        // changed tabs in the meantime.
        foreach (var page in pages.Where(page => page.BadgePuzzleDefId == id))
            page.DoUpdate(displayEffect: true);
    }
}
