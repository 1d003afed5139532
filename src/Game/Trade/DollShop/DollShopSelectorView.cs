using Game.Data.Queries.Catalogue;
using Game.Data.Species;
using Game.UI.Widgets;

namespace Game.Trade.DollShop;

/// <summary>The fish to choose from: a tab for each aquarium kind, a filter by rank, and the fish of the chosen kind.</summary>
public sealed class DollShopSelectorView : Component
{
    const int Columns = 4;

    static readonly TextId[] Ranks = [new(8340), new(8341), new(8342), new(8343)];
    static readonly TextId HelpText = new(8352);

    public required UISelectGroup aquariumTabs { get; init; }
    public required UISelectGroup filterTabs { get; init; }
    public required Node list { get; init; }
    public required Button btnHelp { get; init; }
    public required Node helpView { get; init; }
    public required Node blocker { get; init; }
    public required Image imgRoom { get; init; }

    /// <summary>The room picture goes behind the board, so the scene places it.</summary>
    public static DollShopSelectorView Build(Image room)
    {
        var goods = FileManager.Instance.GetDataController<GoodsController>();
        var aquariums = FileManager.Instance.Get<FishDefObject>().Rows.Select(fish => fish.FishRoomId).Distinct().Order()
            .TakeWhile((id, index) => id == DollShopExtension.FirstAquarium + index);
        var tabs = UISelectGroup.Build(aquariums.Select(id => goods.Get(id).StrName)).Named("Aquariums");
        var blocker = Ui.Stack().Named("Blocker").With(new HitArea()).Float();
        tabs.Node.Holding(blocker);
        var filter = UISelectGroup.Build(Ranks.Select(rank => (string)rank)).Named("Ranks");
        // Below the foot of the aquariums' tabs, which reaches down past their row.
        filter.Node.Gap(4).Margin(new Insets(Top: 8));
        var list = Ui.Grid(Columns).Named("Fish").Gap(10);
        var help = Ui.RoundButton("ui/question", Tone.Sea, 44).Named("Help");
        // Below the tabs, over the list of fish, with its left edge on the selector's.
        var helpView = Ui.Stack(Ui.Label(HelpText, TextStyle.Body)).On(Theme.Bubble).Pad(16, 12).Named("HelpView")
            .At(Anchor.TopLeft, 10, -60).Width(420).Float().With(new HitArea());
        var node = Ui.Column(
            Ui.Row(tabs.Node, Ui.Spacer(), help).Gap(8),
            filter.Node,
            Ui.Scroll(list).Named("List").Grow()).Gap(8).Named("Selector").Grow().Holding(helpView);
        return node.Add(new DollShopSelectorView
        {
            aquariumTabs = tabs,
            filterTabs = filter,
            list = list,
            btnHelp = help,
            helpView = helpView,
            blocker = blocker,
            imgRoom = room,
        });
    }

    protected override void OnCreate()
    {
        helpView.Active = false;
        blocker.Active = false;
    }
}
