using Engine.Binding;

namespace Game.Fish.Fishing;

/// <summary>One kind of bait in the box: how many the player holds, and whether one can be dragged out.</summary>
public sealed class FishingBaitSlotViewModel : ViewModel
{
    public int Id { get; set; }

    public required int GoodsId { get; init; }

    public Bindable<string> Count { get; } = new("0");

    public Bindable<bool> EnableDrag { get; } = new(false);

    public void SetCount(long count)
    {
        Count.Value = count.ToString();
        EnableDrag.Value = count > 0;
    }
}
