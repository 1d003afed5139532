namespace Game.Social.Guilds;

/// <summary>Every guild that the list has shown while the guild window is open, in the order they came.</summary>
public sealed class GuildSlotData
{
    public List<GuildSlotDef> Slots { get; } = [];

    public GuildSlotDef Parse(ProtoObj obj)
    {
        var slot = GuildSlotDef.Create(obj);
        Slots.Add(slot);
        return slot;
    }
}
