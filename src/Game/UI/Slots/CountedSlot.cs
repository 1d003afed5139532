/*
 * Keeps the goods and the number of a slot and shows them. GoodsId alone decides emptiness: a slot
 * with a count of 0 is still filled until Clear sets the id to -1.
 */
namespace Game.UI.Slots;

/// <summary>A place for a number of one goods, which may be empty.</summary>
public abstract class CountedSlot : Component
{
    protected const float Side = 112;

    public required Image imgIcon;
    public required Label txtCount;

    public int Id { get; set; }
    public int GoodsId { get; set; }
    public int Count { get; private set; }

    /// <summary>
    /// Stores the number and writes it out in one step, so Count and the label agree.
    /// </summary>
    public void SetCount(int value) => txtCount.Text = $"{Count = value}";

    public void SetImage(Sprite? picture) => (imgIcon.Sprite, imgIcon.Color) = (picture, Color.White);

    public bool IsEmpty() => GoodsId < 1;

    public virtual void Clear()
    {
        SlotParts.Empty(imgIcon);
        SetCount(0);
        GoodsId = -1;
    }
}
