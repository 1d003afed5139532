/*
 * Builds the research popup and holds its widgets for the FloatingRestaurantInventoryController
 * that FloatingRestaurantHandler creates around it. The class decides nothing about recipes: it
 * lays out the dish, the guess places and the paged ingredient list, and passes clicks on its two
 * buttons to onResearch and onClose.
 */
using Game.Heroes.Rewards;
using Game.UI.Layouts;
using Game.UI.Widgets;

namespace Game.Fish.Restaurant;

/// <summary>The research panel: the dish, a place for each ingredient of its recipe, and every ingredient there is.</summary>
public sealed class FloatingRestaurantInventory : Component
{
    const int MostIngredients = 4;
    const int MaterialsARow = 6;

    static readonly TextId Research = new(3828);
    static readonly TextId Ingredients = new(3830);
    static readonly TextId GuessItsRecipe = new(3833);

    /// <summary>
    /// Both actions are read at the moment of the click, so they may be set or replaced after
    /// OnStart; while one is null, its button does nothing.
    /// </summary>
    public Action? onResearch;
    public Action? onClose;

    public required string slotPath { get; init; }
    public required MultiHorizontal multiHorizontal { get; init; }
    public required UISelectGroup selectGroup { get; init; }
    public required Canvas canvas { get; init; }
    public required FloatingRestaurantItem[] items { get; init; }
    public required Button btnResearch { get; init; }
    public required Button btnClose { get; init; }
    public required RewardSlot rewardSlot { get; init; }

    /// <summary>
    /// The two message ids are only kept here for whoever shows the texts; nothing in this class
    /// displays them.
    /// </summary>
    public int messageIdPleasePutMaterial { get; init; } = 1536;
    public int messageIdResearchFailed { get; init; } = 1534;

    public static FloatingRestaurantInventory Build()
    {
        // Makes four places, named Guess0 to Guess3. A recipe with more ingredients would need a
        // larger MostIngredients.
        var items = Enumerable.Range(0, MostIngredients).Select(index => FloatingRestaurantItem.Build($"Guess{index}")).ToArray();
        var dish = RewardSlot.Build();
        var research = Ui.Button(Research, Tone.Confirm).Named("TryRecipe");
        var close = Ui.RoundButton("ui/close", Tone.Warn, 46).Named("CloseResearch").Pin(Anchor.TopRight, -8, -8);
        var pages = UISelectGroup.Build(Ingredients).Named("Pages");
        var list = MultiHorizontal.Build(MaterialsARow);
        var top = Ui.Row(dish.Node, Ui.Column(Ui.Label(GuessItsRecipe, TextStyle.Strong),
            Ui.Row(items.Select(item => item.Node)).Gap(Theme.Gap)).Gap(6).Grow(), research).Gap(Theme.WideGap);
        var body = Ui.Column(top, Ui.Tabbed(pages.Node, Ui.Scroll(list.Node).Height(200))).Gap(Theme.WideGap);
        var panel = Ui.Stack(body, close).On(Theme.Panel).Pad(24).Size(900, 470).At(Anchor.Center).Named("ResearchPanel");
        var canvas = Ui.Canvas(Depth.Popup, Ui.Shade(), panel);
        // The component goes on the canvas node, which holds both the shade and the panel, so
        // switching that node off hides the two together.
        return canvas.Node.Named("Research").Add(new FloatingRestaurantInventory
        {
            slotPath = FloatingRestaurantMaterial.Path,
            multiHorizontal = list,
            selectGroup = pages,
            canvas = canvas,
            items = items,
            btnResearch = research,
            btnClose = close,
            rewardSlot = dish,
        });
    }

    protected override void OnStart()
    {
        btnResearch.Clicked += () => onResearch?.Invoke();
        btnClose.Clicked += () => onClose?.Invoke();
    }
}
