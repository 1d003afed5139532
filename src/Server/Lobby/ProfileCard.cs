using Common.Invitations;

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
        card.IntDict["at"] = other.Profile["at"];
        card.StrDict["ivt"] = InvitationCodes.Hash(other.Id);
        call.Reply.ProtoDict[RecordKeys.PublicProfile] = card;
        call.Reply.ProtoDict["d1"] = Showcase(other, Teams.Adventure);
        call.Reply.ProtoDict["d2"] = Showcase(other, Teams.Arena);
    }

    static ProtoObj Showcase(Player player, int teamId) =>
        ProtoObj.OfRows(Teams.Members(player, teamId).Select(fish => fish.ToWire(player.World.Now)));
}
