/*
 * Indexes the story cards by hero and then by card id in OnInit, and compares card ids with the
 * player's sequence id to tell which are open and which comes next.
 */
using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>Each hero's story cards, which open in turn; a sequence id is the last card the player has opened.</summary>
[Controller(EController.DramaHeroStoryboardController)]
public sealed class DramaHeroStoryboardController : DataController<DramaHeroStoryboardObject>
{
    Dictionary<int, Dictionary<int, DramaHeroStoryboardDef>> cards = [];

    public Dictionary<int, DramaHeroStoryboardDef> Get(int heroGoodsId) => cards[heroGoodsId];

    public DramaHeroStoryboardDef Get(int heroGoodsId, int cardId) => cards[heroGoodsId][cardId];

    /// <summary>
    /// Accepts an unknown hero or card, where the two Get methods throw.
    /// </summary>
    public bool HasStoryCard(int heroGoodsId, int cardId) =>
        cards.TryGetValue(heroGoodsId, out var own) && own.ContainsKey(cardId);

    /// <summary>
    /// With a sequence id of 3, card 4 is next and cards 1 to 3 are open.
    /// </summary>
    public bool IsNext(int heroGoodsId, int cardId, int seqId) => Get(heroGoodsId, cardId).CardId == seqId + 1;

    public bool IsOpen(int heroGoodsId, int cardId, int seqId) => Get(heroGoodsId).ContainsKey(cardId) && seqId >= cardId;

    protected override void OnInit(FileManager fileManager) =>
        cards = Table.ToNested(def => def.HeroGoodsId, def => def.CardId);
}
