/*
 * Keeps the column of story heroes and the label with the picked hero's favour. Build makes the
 * nodes, DoAwake creates the slot controller from the data sources, and DoStart fills the list and
 * connects the clicks, in that order. A pick travels from the slot through the controller to
 * OnHeroPick, whose receiver calls Refresh to bring the favour up to date.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Drama;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.User.Drama;
using Game.User.Fish;

namespace Game.Heroes.Drama.Hero;

/// <summary>The list of story heroes, and the picked hero's favour.</summary>
public sealed class DramaHeroHandler : Component, IDramaHandler
{
    static readonly TextId Heroes = new(5822);

    DramaHeroSlotController? slotController;
    /// <summary>
    /// Null until DoAwake; Refresh then shows 0.
    /// </summary>
    PlayerDramaHeroController? playerHeroes;

    public required Node content { get; init; }
    public required Template entity { get; init; }
    public required Node canvas { get; init; }
    public required Label favorability { get; init; }
    public required Node FavorabilityRow { get; init; }
    /// <summary>
    /// Optional, but it has to be set before DoStart, which hooks its click.
    /// </summary>
    public Button? btnExchange { get; set; }

    public Action? OnExchange { get; set; }
    public Action<int>? OnHeroPick { get; set; }

    public DramaHeroSlotController SlotController => slotController ?? throw new InvalidOperationException("The hero list is not awake.");

    public static DramaHeroHandler Build()
    {
        var content = Ui.Column().Gap(8).Named("Content");
        var list = Ui.Column(Ui.Label(Heroes, TextStyle.Heading).Named("Caption"), Ui.Scroll(content).Grow())
            .Gap(6).Width(120).Named("Heroes");
        var favour = Ui.Label("0", TextStyle.Heading).Named("Favour");
        var row = Ui.Row(Ui.Icon("ui/heart", 34), favour).Gap(6).Centered().Named("Favorability");
        // The favour row is not put into the list but handed out through FavorabilityRow, for the
        // scene to place. The canvas is the list itself, caption included.
        return list.Add(new DramaHeroHandler { content = content, entity = DramaHeroSlot.Template(), canvas = list, favorability = favour, FavorabilityRow = row });
    }

    public void DoAwake(
        FishDataController fishData, IconRepository icons, GoodsController goods, DramaHeroController heroes,
        PlayerFishController fish, PlayerDramaHeroController playerDramaHeroes)
    {
        playerHeroes = playerDramaHeroes;
        slotController = new DramaHeroSlotController(heroes, fishData, fish, content, entity, icons);
    }

    public void DoStart()
    {
        // Call DoStart once: it adds slots and a click handler, and two handlers would toggle the
        // inventory twice for one click. The lambdas read OnHeroPick and OnExchange when clicked,
        // so those may be set later than this.
        SlotController.CreateAndSort();
        SlotController.OnSelectHero = goodsId => OnHeroPick?.Invoke(goodsId);
        btnExchange?.Clicked += () => OnExchange?.Invoke();
    }

    /// <summary>Shows the hero's favour, or none for a hero whom the player has not met.</summary>
    public void Refresh(int goodsId) =>
        favorability.Text = playerHeroes?.ContainsByGoodsId(goodsId) == true ? $"{playerHeroes.GetFavorable(goodsId)}" : "0";

    /// <summary>
    /// Needs the slots of DoStart, and OnHeroPick set, since it goes through the same path as a
    /// click.
    /// </summary>
    public void DefaultHero() => SlotController.DefaultSlot();

    public void DoShow() => canvas.Active = true;

    public void DoHide() => canvas.Active = false;
}
