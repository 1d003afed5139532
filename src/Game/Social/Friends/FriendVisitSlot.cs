using Game.User.Visitors;

namespace Game.Social.Friends;

/// <summary>A player who has looked in on the town, with the way to theirs.</summary>
public sealed class FriendVisitSlot : Component
{
    static readonly TextId Visit = new(2942);

    public int NinId { get; private set; }

    public static FriendVisitSlot Build(PlayerVisitDef visitor)
    {
        var visit = FriendCard.Action(Visit, Tone.Confirm, "Visit");
        var card = FriendCard.Build(visitor.Avatar, visitor.Nickname, visitor.Level, null, visit).Card.Named($"{visitor.TargetNinId}");
        var slot = card.Add(new FriendVisitSlot { NinId = visitor.TargetNinId });
        visit.Clicked = () => SocialSender.SendEnterVisitFarm(slot.NinId);
        return slot;
    }
}
