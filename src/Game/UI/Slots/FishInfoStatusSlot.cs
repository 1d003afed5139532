/*
 * Works out from a fish's record and the player's data which of four marks to show. DoUpdate hides
 * them all, then lights the one for the fish's home and sets the building and team marks
 * separately. So a fish can show up to three at once: guild or box, building, and team.
 */
using Game.Fish.Residents;
using Game.User.Fish;
using Game.User.Teams;

namespace Game.UI.Slots;

/// <summary>The marks that tell where a fish is busy. Several can show together.</summary>
public sealed class FishInfoStatusSlot : Component
{
    public enum EStatus
    {
        None,
        TeamUp,
        Guild,
        Box,
        Building,
    }

    public required Node inTeamUp;
    public required Node inGuild;
    public required Node inBox;
    public required Node inBuilding;
    /// <summary>
    /// Chooses the kind of building in which DoUpdate looks for the fish.
    /// </summary>
    public BuildingFishScrollView.EType eType;

    public static FishInfoStatusSlot Build(BuildingFishScrollView.EType workplace)
    {
        var box = FishCard.Mark("ui/fish", Tone.Sea).Named("InBox");
        var guild = FishCard.Mark("ui/friends", Tone.Violet).Named("InGuild");
        var building = FishCard.Mark("ui/build", Tone.Confirm).Named("InBuilding");
        var team = FishCard.Mark("ui/bolt", Tone.Warn).Named("InTeam");
        return Ui.Row(box, guild, building, team).Gap(-4).Named("Status")
            .Add(new FishInfoStatusSlot
            {
                inTeamUp = team,
                inGuild = guild,
                inBox = box,
                inBuilding = building,
                eType = workplace
            });
    }

    public void DoUpdate(PlayerFishRecordDef fish)
    {
        // Must come first: the next call only switches marks on, so the mark of a former home
        // would otherwise stay.
        Hide();
        // The guild is asked first, so a fish that is in both places shows the guild mark alone.
        UpdateInBoxStatus(fish.InGuildRoom() ? EStatus.Guild : fish.InRoom() ? EStatus.Box : EStatus.None);
        inBuilding.Active = new PlayerBuildingChecker(eType).Contains(fish.Id);
        inTeamUp.Active = Player.Instance.GetController<PlayerNewTeamUpController>().IsInTeamUp(fish.Id);
    }

    public void Hide() => inTeamUp.Active = inGuild.Active = inBox.Active = inBuilding.Active = false;

    public void UpdateInBoxStatus(EStatus status)
    {
        var mark = status switch
        {
            EStatus.TeamUp => inTeamUp,
            EStatus.Guild => inGuild,
            EStatus.Box => inBox,
            EStatus.Building => inBuilding,
            _ => null,
        };
        // None has no mark, and then nothing changes.
        mark?.Active = true;
    }
}
