/*
 * Owns the panel of cards and turns a click on a card into an action. Build lays out the nodes,
 * DoAwake makes the controller and hooks OnHeroPick to it, and both refresh methods rebuild the
 * whole row through that controller. A click on an open card goes to OnPlay; one on a card ready
 * to be opened sends an unlock request.
 */
using Game.Framework.Content;
using Game.Data.Queries.Drama;
using Game.Framework.Repositories;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Inventory;
using EState = Game.Heroes.Drama.Cards.DramaCardStateController.EState;

namespace Game.Heroes.Drama.Cards;

/// <summary>The row of the picked hero's cards: an open card plays its story, the next one that is ready is opened.</summary>
public sealed class DramaCardHandler : Component, IDramaHandler
{
    DramaCardController? controller;
    PlayerFishController? fish;

    public required Node content { get; init; }
    public required Node canvas { get; init; }
    public required Template cardEntity { get; init; }

    /// <summary>Plays the story of a hero's card; set only where the stories are shipped.</summary>
    public Action<int, int>? OnPlay { get; set; }

    /// <summary>
    /// Throws until DoAwake has run, so a Refresh that comes too early fails at once.
    /// </summary>
    public DramaCardController Controller => controller ?? throw new InvalidOperationException("The cards are not awake.");

    public static DramaCardHandler Build()
    {
        var content = Ui.Row().Gap(12).Named("Content");
        var panel = Ui.Stack(Ui.Scroll(content, Axis.Horizontal)).Named("Cards");
        return panel.Add(new DramaCardHandler { content = content, canvas = panel, cardEntity = DramaCardsView.Template() });
    }

    public void DoAwake(
        DramaHeroRewardController rewards, DramaStoryboardConditionalController conditionals, DramaHeroStoryboardController storyboards,
        SceneObjectsRepository repository, IconRepository icons, PlayerFishController playerFish, PlayerDramaHeroController heroes,
        PlayerGoodsController goods, ContentBridge contentBridge, string cardPrefix)
    {
        fish = playerFish;
        controller = new DramaCardController(
            content, cardEntity, repository, icons, playerFish, heroes, goods, storyboards, conditionals, rewards, contentBridge, cardPrefix)
        {
            OnClick = OnHeroPick,
        };
    }

    public void Refresh(int heroGoodsId) => Controller.Refresh(heroGoodsId);

    public void DoUpdate(int heroGoodsId) => Controller.Refresh(heroGoodsId);

    /// <summary>
    /// The unlock request changes nothing here; the row is rebuilt when DramaMain handles the
    /// unlock command. WaitingForUnlock has no case, so such a pick is ignored.
    /// </summary>
    public void OnHeroPick(int heroPk, int goodsId, int cardId, EState state)
    {
        switch (state)
        {
            case EState.Open:
                Log.Info("Player Drama");
                OnPlay?.Invoke(goodsId, cardId);
                break;
            case EState.WaitingForBuy:
                // The key of the top star fish is looked up by goods id; 0 goes out when there is
                // no fish controller to ask.
                DramaSender.UnlockStory(Player.Instance.NinId, heroPk, fish?.FindTopStarFishPk(goodsId) ?? 0);
                break;
        }
    }

    public void DoShow() => canvas.Active = true;

    public void DoHide() => canvas.Active = false;
}
