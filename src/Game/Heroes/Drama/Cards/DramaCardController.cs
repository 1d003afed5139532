/*
 * Rebuilds the row of story cards for one hero and decides the state of each card. Refresh
 * destroys the old views, makes a view per storyboard card and sets its state by GetState, which
 * relies on IsConditionSuccessful for the next card. Clicks travel from a view through OnPickUp to
 * OnClick. Pictures arrive later by callback, so a view can be on show before its picture is.
 */
using Game.Framework.Content;
using System.Text;
using Game.Data.Queries.Drama;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Inventory;
using EState = Game.Heroes.Drama.Cards.DramaCardStateController.EState;

namespace Game.Heroes.Drama.Cards;

/// <summary>
/// Lays out a hero's cards in order. A card is open up to the hero's reached card; the next one can be opened once its
/// favour, star and goods are all there; the others wait.
/// </summary>
public sealed class DramaCardController(
    Node content, Template cardEntity, SceneObjectsRepository repository, IconRepository icons, PlayerFishController fish,
    PlayerDramaHeroController heroes, PlayerGoodsController goods, DramaHeroStoryboardController storyboards,
    DramaStoryboardConditionalController conditionals, DramaHeroRewardController rewards, ContentBridge contentBridge, string cardPrefix)
{
    public const int Favorability = DramaStoryboardConditionalController.Favorable;
    public const int Rank = DramaStoryboardConditionalController.Star;

    /// <summary>
    /// Ids that stand for favour and stars in the condition rows; they are tested against the hero,
    /// so the goods check must pass over them.
    /// </summary>
    readonly List<int> specialItems = [Favorability, Rank];
    readonly DisplayContainer<DramaCardsView> container = new(content);
    readonly StringBuilder builder = new();

    public Action<int, int, int, EState>? OnClick { get; set; }

    /// <summary>
    /// Keyed by card id. Each Refresh destroys these views and fills the cache anew, so a view kept
    /// from before a Refresh is dead.
    /// </summary>
    public IReadOnlyDictionary<int, DramaCardsView> Cards => container.Cache;

    public void Refresh(int heroGoodsId)
    {
        container.Clear(destroy: true);
        var cards = storyboards.Get(heroGoodsId);
        var row = heroes.Find(heroGoodsId);
        foreach (var card in cards.Values)
        {
            var view = cardEntity.Instantiate().Get<DramaCardsView>();
            view.Node.Name = $"Card{card.CardId}";
            // DoAwake must come before StateController is read, since that getter throws until the
            // controller exists.
            view.DoAwake(repository, icons, fish, heroes, goods, conditionals, rewards);
            view.DoStart();
            (view.Pk, view.GoodsId) = (row.Id, row.GoodsId);
            view.CurrentState = GetState(heroGoodsId, card.ConditionalId, row.SeqId, card.CardId);
            view.OnClick = OnPickUp;
            view.CardId = card.CardId;
            view.SetSubject(card.Subject);
            view.SetDesc(card.Content);

            builder.Clear().Append(GoodsConverter.ConvertToCategoryId(heroGoodsId)).Append('/').Append(heroGoodsId).Append('/')
                .Append(card.CardImgName).Append(".prefab");
            var path = builder.ToString();
            Log.Info($"prefix path :{cardPrefix}");
            Log.Info($"img path:{path}");
            contentBridge.InstanceAsync(cardPrefix + path, loaded => view.OnLoadCompleted(path, loaded));

            // Card ids must be unique within a hero: a repeated one stops the refresh with an
            // exception.
            if (container.ContainsKey(card.CardId))
                throw new ArgumentOutOfRangeException(nameof(heroGoodsId), $"id:{card.CardId}");
            container.Add(card.CardId, view);
            view.StateController.Refresh(heroGoodsId, card.ConditionalId, card.RewardGroupId);
            view.StateController.Changed(view.CurrentState);
        }
    }

    /// <summary>
    /// Open is tested first, so an open card never has its conditions checked.
    /// </summary>
    public EState GetState(int heroGoodsId, int conditionalId, int seqId, int cardId) =>
        storyboards.IsOpen(heroGoodsId, cardId, seqId) ? EState.Open
        : IsConditionSuccessful(heroGoodsId, conditionalId, cardId, seqId) ? EState.WaitingForBuy
        : EState.WaitingForUnlock;

    /// <summary>Only the next card can pass, and only when every row of its group does; favour and stars never count as goods.</summary>
    public bool IsConditionSuccessful(int heroGoodsId, int conditionalId, int cardId, int seqId)
    {
        if (!storyboards.IsNext(heroGoodsId, cardId, seqId))
            return false;

        // A group with no rows passes, as nothing in the loop can fail.
        foreach (var condition in conditionals.GetByConditionalId(conditionalId))
        {
            // The favour needed is looked up for the whole group, while stars and goods use the
            // row's own count. With a star row of 3, a top star of 2 fails and 3 passes.
            if (conditionals.IsGoodFavorable(condition.GoodsId)
                && heroes.GetFavorable(heroGoodsId) < conditionals.FindGoodFavorable(conditionalId))
                return false;
            if (conditionals.IsStar(condition.GoodsId) && fish.FindTopStar(heroGoodsId) < condition.CountValue)
                return false;
            if (!specialItems.Contains(condition.GoodsId) && !goods.IsEnough(condition.GoodsId, condition.CountValue))
                return false;
        }

        return true;
    }

    public void OnPickUp(int pk, int goodsId, int cardId, EState state) => OnClick?.Invoke(pk, goodsId, cardId, state);
}
