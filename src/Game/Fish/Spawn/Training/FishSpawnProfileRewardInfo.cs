/*
 * Draws one reward as an icon with its count in the corner, both set from outside.
 */
namespace Game.Fish.Spawn.Training;

/// <summary>One thing that a fish of this kind brings home from the aquarium.</summary>
public sealed class FishSpawnProfileRewardInfo : Component
{
    public required Image img { get; init; }
    public required Label txt { get; init; }

    public static FishSpawnProfileRewardInfo Build()
    {
        var icon = Ui.Image().Named("Icon");
        var count = UI.Slots.SlotParts.Count().At(Anchor.BottomRight, 0, -2);
        // The component is added to the slot's own node, the parent of icon and count, so Show and
        // Hide act on the whole slot.
        return Ui.Slot(Tone.Plain, icon, count).Size(64).Named("Reward").Node
            .Add(new FishSpawnProfileRewardInfo { img = icon, txt = count });
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void SetIcon(Sprite sprite) => img.Sprite = sprite;

    public void SetCount(int count) => txt.Text = $"{count}";
}
