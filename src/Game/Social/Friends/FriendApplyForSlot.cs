/*
 * Builds a card for one suggested player and wires its two buttons. Applying goes by the
 * invitation code and visiting by the target's id, so a slot keeps both.
 */
namespace Game.Social.Friends;

/// <summary>A player whom the player may ask to be friends, from the recommendations or a search.</summary>
public sealed class FriendApplyForSlot : Component
{
    static readonly TextId Apply = new(4443);
    static readonly TextId Visit = new(2942);
    static readonly TextId BadCode = new(514);

    /// <summary>
    /// Copied from the entry; the application itself is sent under the local player's id.
    /// </summary>
    public int NinId { get; private set; }

    public int TargetNinId { get; private set; }

    public string InvitationCode { get; private set; } = "";

    public static FriendApplyForSlot Build(FriendEntityDef entry)
    {
        var apply = FriendCard.Action(Apply, Tone.Confirm, "Apply");
        var visit = FriendCard.Action(Visit, Tone.Sea, "Visit");
        var card = FriendCard.Build(entry.AvatarId, entry.Nickname, entry.Level, null, apply, visit).Card.Named($"{entry.TargetNinId}");
        var slot = card.Add(new FriendApplyForSlot
        {
            NinId = entry.NinId,
            TargetNinId = entry.TargetNinId,
            InvitationCode = entry.InvitationCode,
        });
        // The handlers read the slot, so they are attached once it exists. Sending is passed to
        // Invite as a callback together with the code and the BadCode text, so Invite decides
        // whether the application goes out.
        apply.Clicked = () => UtilsManager.Instance.Invite(
            slot.InvitationCode, BadCode, () => SocialSender.SendApplyForFriend(Player.Instance.NinId, slot.InvitationCode));
        visit.Clicked = () => SocialSender.SendEnterVisitFarm(slot.TargetNinId);
        return slot;
    }
}
