/*
 * Turns one CooperationResource into a friend card that shows the gold and fish coins given and
 * has a visit button. Build makes the labels and the button, lets FriendCard lay them out, and
 * attaches the component to the card's node. A press passes the friend's NinId to onClick, which
 * starts out as the sender of the visit request.
 */
using Game.Framework.Repositories;
using Game.Social.Friends;

namespace Game.Social.Cooperation;

/// <summary>A friend who has put something in, with the way to their town.</summary>
public sealed class CooperationBuddy : Component
{
    static readonly TextId Visit = new(2942);

    public int NinId { get; private set; }

    public Action<int>? onClick;

    public required Label fishCoin;
    public required Label goldCoin;
    public required Label nickname;
    public required Label level;
    public required Button btnVisit;

    public static CooperationBuddy Build(CooperationResource buddy)
    {
        var visit = FriendCard.Action(Visit, Tone.Confirm, "Visit");
        var gold = Ui.Label($"{buddy.CopGoldCoin}", TextStyle.Small).Named("Gold");
        var fish = Ui.Label($"{buddy.CopFishCoin}", TextStyle.Small).Named("FishCoin");
        var amounts = Ui.Row(Coin(GoodsConverter.GOLD), gold, Coin(GoodsConverter.FishCoin), fish).Gap(4);
        var card = FriendCard.Build(buddy.Avatar, buddy.Nickname, buddy.Level, amounts, visit);
        var slot = card.Card.Named($"{buddy.NinId}").Add(new CooperationBuddy
        {
            NinId = buddy.NinId,
            fishCoin = fish,
            goldCoin = gold,
            nickname = card.Nickname,
            level = card.Level,
            btnVisit = visit,
            onClick = SocialSender.SendEnterVisitFarm,
        });
        // Reads onClick at the press, so replacing it after Build takes effect; with null the
        // press does nothing.
        visit.Clicked = () => slot.onClick?.Invoke(slot.NinId);
        return slot;
    }

    static Image Coin(int goodsId)
    {
        // Made without a picture, as the sprite is looked up by goods id instead.
        var icon = Ui.Icon(size: 24);
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        return icon;
    }
}
