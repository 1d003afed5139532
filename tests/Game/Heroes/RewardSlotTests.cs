/*
 * Checks a group of reward slots and a single slot on a live screen. WidgetFixture's Show puts the
 * built widget up, and the tests then read its fields or press on it.
 */
using Game.Heroes.Rewards;
using Game.Tests.UI.Widgets;
using Game.UI.Kit;

namespace Game.Tests.Heroes;

public sealed class RewardSlotTests : WidgetFixture
{
    [Fact]
    public void A_group_shows_a_slot_only_once_it_is_filled_and_refuses_an_index_outside_its_slots()
    {
        var group = Show(RewardSlotGroup.Build(3));
        var picture = Ui.Image("ui/coin");
        Assert.All(group.slots, slot => Assert.False(slot.Node.Active));

        // Index 1 is the middle slot, so a mistaken offset would light up a neighbour.
        group.DoUpdate(picture, "Coins", 1, 900000001, 25);

        Assert.Equal([false, true, false], group.slots.Select(slot => slot.Node.Active));
        Assert.Equal((900000001, "25", "Coins"), (group.slots[1].GoodsId, group.slots[1].txtCount.Text, group.slots[1].txtName.Text));
        foreach (var index in new[] { -1, 3 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => group.DoUpdate(picture, "Coins", index, 900000001, 5));
            Assert.Equal(("index", index), (error.ParamName, error.ActualValue));
            Assert.StartsWith("index out of range", error.Message);
        }
        // The refused calls carried a count of 5, so 25 shows that they changed nothing.
        Assert.Equal("25", group.slots[1].txtCount.Text);
    }

    [Fact]
    public void A_slot_without_a_description_keeps_its_goods_and_ignores_a_hold()
    {
        var slot = Show(RewardSlot.Build(describes: false).At(Anchor.Center));

        slot.GoodsId = 900000001;
        // The slot is anchored at the centre, so a press at half the screen size lands on it.
        Play.PressAt(Screen.Size / 2).Wait(1.5f).Release();

        Assert.Equal(900000001, slot.GoodsId);
    }
}
