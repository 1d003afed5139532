/*
 * Builds the cell of one friend request and wires its two answers, each of which sends the
 * request's id to the server. The cell is not removed by the click: it stays until
 * FriendNoticeHandler receives the reply and finds it by Id. Refusing also marks the application
 * itself, whose state FriendNoticeHandler checks when it chooses what to draw.
 */
using Game.User.Social;

namespace Game.Social.Friends;

/// <summary>A request to be friends, with the answers to it.</summary>
public sealed class FriendChoiceSlot : Component
{
    static readonly TextId Agree = new(4444);
    static readonly TextId Refuse = new(4445);

    /// <summary>
    /// The request's id, not a player's; it is matched against the "id" of the server's reply.
    /// </summary>
    public int Id { get; private set; }

    public int NinId { get; private set; }

    public int TargetNinId { get; private set; }

    public static FriendChoiceSlot Build(PlayerApplyForFriendDef application)
    {
        var agree = FriendCard.Action(Agree, Tone.Confirm, "Agree");
        var refuse = FriendCard.Action(Refuse, Tone.Warn, "Refuse");
        var card = FriendCard.Build(application.AvatarId, application.Nickname, application.Level, null, agree, refuse)
            .Card.Named($"{application.Id}");
        var slot = card.Add(new FriendChoiceSlot
        {
            Id = application.Id,
            NinId = application.NinId,
            TargetNinId = application.TargetNinId,
        });
        agree.Clicked = () => SocialSender.SendFriendAgree(Player.Instance.NinId, application.Id);
        refuse.Clicked = () =>
        {
            // Hidden from every later redraw, before the server has answered.
            application.State = PlayerApplyForFriendRecord.Disagree;
            SocialSender.SendFriendDisagree(Player.Instance.NinId, application.Id);
        };
        return slot;
    }
}
