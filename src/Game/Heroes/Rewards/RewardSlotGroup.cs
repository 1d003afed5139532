/*
 * Keeps a fixed number of reward slots in a row, hidden at creation and shown one by one as
 * DoUpdate fills them.
 */
namespace Game.Heroes.Rewards;

/// <summary>A fixed row of reward slots, filled by index. A slot shows from the moment it is filled.</summary>
public sealed class RewardSlotGroup : Component
{
    public required RewardSlot[] slots { get; init; }

    public static RewardSlotGroup Build(int count)
    {
        var slots = Enumerable.Range(0, count).Select(_ => RewardSlot.Build()).ToArray();
        return Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.Gap).Named("Rewards").Add(new RewardSlotGroup { slots = slots });
    }

    public void DoUpdate(Image image, string name, int index, int goodsId, int count)
    {
        // Slots are never added later, so an index from 0 to the built count less one is required.
        if (index < 0 || index >= slots.Length)
            throw new ArgumentOutOfRangeException(nameof(index), index, "index out of range");

        var slot = slots[index];
        slot.Node.Active = true;
        slot.GoodsId = goodsId;
        slot.SetCount($"{count}");
        // Only the sprite is taken from the given image; the image itself stays where it is.
        slot.SetImage(image.Sprite!);
        slot.SetName(name);
    }

    protected override void OnCreate()
    {
        // Filling must come after this, or the filled slot would be hidden again.
        foreach (var slot in slots)
            slot.Node.Active = false;
    }
}
