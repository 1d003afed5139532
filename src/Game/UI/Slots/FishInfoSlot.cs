/*
 * Fills a fish card through small setters that return the slot, most of them by way of Change.
 * They return the base type, so in a chain on a derived slot the derived class's own methods must
 * come first. Ids, picture and rank are independent: each needs its own call.
 */
namespace Game.UI.Slots;

/// <summary>A fish card that only shows. Its setters chain.</summary>
public class FishInfoSlot : Component
{
    public required FishCard card;

    public int Id { get; private set; }
    public int Index { get; private set; }
    public int GoodsId { get; private set; }

    public static FishInfoSlot Build()
    {
        var card = new FishCard();
        return card.Face.Named("Fish").Add(new FishInfoSlot { card = card });
    }

    public FishInfoSlot SetId(int id) => Change(() => Id = id);

    public FishInfoSlot SetIndex(int index) => Change(() => Index = index);

    public FishInfoSlot SetGoodsId(int goodsId) => Change(() => GoodsId = goodsId);

    /// <summary>Sets the ground's colour.</summary>
    public FishInfoSlot SetRank(int rankIndex) => Change(() => card.Ground.SetTagId(rankIndex));

    /// <summary>Sets the rank's letters.</summary>
    public FishInfoSlot SetLevelTag(int rankIndex) => Change(() => card.Badge.SetTagId(rankIndex));

    /// <summary>
    /// Also brings back the heading, which a derived slot may have hidden while empty. GoodsId is
    /// not set here.
    /// </summary>
    public FishInfoSlot SetImage(int goodsId) =>
        Change(() => (card.Icon.Sprite, card.Heading.Active) = (FishCard.PictureOf(goodsId), true));

    public FishInfoSlot SetLevel(string level) => Change(() => card.Level.Text = level);

    /// <summary>
    /// The stars are made visible first, in case they were hidden.
    /// </summary>
    public FishInfoSlot SetStar(int star)
    {
        card.Stars.Node.Active = true;
        card.Stars.Show(star);
        return this;
    }

    FishInfoSlot Change(Action change)
    {
        change();
        return this;
    }
}
