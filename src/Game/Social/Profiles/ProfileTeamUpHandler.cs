/*
 * Keeps a row of fish slots that is built once and refilled for each team.
 */
using Game.User.Fish;

namespace Game.Social.Profiles;

/// <summary>The fish of one team, in their order, as many as there are places.</summary>
public sealed class ProfileTeamUpHandler : Component
{
    public required IReadOnlyList<ProfileFishInfo> slots;

    public static ProfileTeamUpHandler Build(string name, int places)
    {
        ProfileFishInfo[] slots = [.. Enumerable.Range(0, places).Select(ProfileFishInfo.Build)];
        return Ui.Row(slots.Select(slot => slot.Node)).Gap(8).Named(name).Add(new ProfileTeamUpHandler { slots = slots });
    }

    public void Hide()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }

    public void Show(IEnumerable<PlayerFishRecordDef> team)
    {
        // A row that is not active keeps its old content, so activate its node before calling
        // this.
        if (!Node.IsActive)
            return;
        Hide();
        // Zip stops at the shorter side: three fish in five places leave the last two slots
        // hidden, and a sixth fish is dropped.
        foreach (var (slot, fish) in slots.Zip(team))
            slot.Show(fish);
    }
}
