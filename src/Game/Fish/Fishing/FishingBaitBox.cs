namespace Game.Fish.Fishing;

/// <summary>The baits the player holds, one slot a kind, from the first bait type up.</summary>
public sealed class FishingBaitBox : Component
{
    public required IReadOnlyList<FishingBaitSlotView> slots { get; init; }

    public static FishingBaitBox Build(int kinds, TextId title)
    {
        var slots = Enumerable.Range(1, kinds).Select(type => FishingBaitSlotView.Build(GoodsConverter.ConvertFishingTypeToGoodsId(type))).ToList();
        var row = Ui.Row([.. slots.Select(slot => slot.Node)]).Gap(10).On(Theme.Panel).Pad(12, 10);
        var box = Ui.Column(Ui.Label(title, TextStyle.Strong), row).Gap(4).Named("BaitBox");
        return box.Add(new FishingBaitBox { slots = slots });
    }

    /// <summary>Gives a bait row of the goods record to the slot of its kind.</summary>
    public void SetBait(int id, int goodsId, long count)
    {
        foreach (var slot in slots.Where(slot => slot.Model.GoodsId == goodsId))
        {
            slot.Model.Id = id;
            slot.Model.SetCount(count);
        }
    }
}
