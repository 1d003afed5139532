/*
 * Answers a request for another player's card with their refreshed public profile, their adventure
 * and arena line-ups and their boats.
 */
using Common.Invitations;
using Server.Social;

namespace Server.Lobby;

/// <summary>The card that shows another player.</summary>
static class ProfileCard
{
    static readonly InvitationCodeGenerator InvitationCodes = new();

    [Command(WorldMapExtension.Code, WorldMapExtension.ProfileOther)]
    static void Show(Call call)
    {
        var other = call.World.Player(call.Int("nd"));
        var card = PublicProfile.Refresh(other).ToWire(call.Now);
        // These two are set on the wire form because they come from the player's profile and id,
        // not from the row that Refresh returned.
        card.IntDict["at"] = other.Profile["at"];
        card.StrDict["ivt"] = InvitationCodes.Hash(other.Id);
        call.Reply.ProtoDict[RecordKeys.PublicProfile] = card;
        call.Reply.ProtoDict["d1"] = Profiles.Showcase(other, Teams.Adventure);
        call.Reply.ProtoDict["d2"] = Profiles.Showcase(other, Teams.Arena);
        call.Reply.IntArray.Add(Profiles.Boats(other));
    }
}
