/*
 * Builds the reward slots that the board and the description panel share, and fills them from the
 * reward table. Item makes one slot; Show takes two icon and count pairs and hides the slots an
 * order has no reward for.
 */
using Game.Data.TownObjects;
using Game.Framework.Repositories;

namespace Game.Tasks.Orders;

/// <summary>The one or two rewards of an order, as a slot and the description panel show them.</summary>
static class OrderRewards
{
    public static (Image Icon, Label Count, Node Place) Item(string name)
    {
        var icon = Ui.Image().Named("Icon");
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, 2, -4);
        return (icon, count, Ui.Slot(Tone.Gold, icon, count).Named(name).Size(64).Node);
    }

    public static void Show(int orderId, (Image Icon, Label Count) first, (Image Icon, Label Count) second)
    {
        // An order missing from the table gets an empty list, which hides both slots.
        var rows = FileManager.Instance.Get<OrderTableRewardObject>().ContainsKey(orderId)
            ? FileManager.Instance.Get<OrderTableRewardObject>().Get(orderId)
            : [];
        Fill(first, rows.ElementAtOrDefault(0));
        // With one reward this row is null and the second slot goes dark; a third reward would not
        // be shown.
        Fill(second, rows.ElementAtOrDefault(1));
    }

    static void Fill((Image Icon, Label Count) place, OrderTableRewardDef? reward)
    {
        var holder = place.Icon.Node.Parent!;
        // Set both ways, because the description panel reuses its slots: one hidden for the last
        // order must come back for the next.
        holder.Active = reward is not null;
        if (reward is null)
            return;
        place.Icon.Sprite = IconRepository.Instance.GetSprite(reward.GoodsId);
        place.Count.Text = $"{reward.GoodsCount}";
    }
}
