using Game.Data.Guilds;

namespace Game.Social.Profiles;

/// <summary>The boats of a profile, packed into the first places; a goods id that is no boat is passed over.</summary>
public sealed class ProfileBoatsHandler : Component
{
    public required IReadOnlyList<ProfileBoat> slots;

    public static ProfileBoatsHandler Build(int places)
    {
        ProfileBoat[] slots = [.. Enumerable.Range(0, places).Select(ProfileBoat.Build)];
        return Ui.Row(slots.Select(slot => slot.Node)).Gap(8).Named("Boats").Add(new ProfileBoatsHandler { slots = slots });
    }

    public void Hide()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }

    public void Show(IReadOnlyList<int> boats, BoatAbilityObject abilities)
    {
        if (boats.Count == 0)
            return;
        foreach (var (slot, boat) in slots.Zip(boats.Where(abilities.ContainsKey)))
            slot.Show(boat);
    }
}
