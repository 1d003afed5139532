/*
 * Switches a fish card between filled and empty. UpdateByRecord fills it and shows the close
 * button, Clear undoes that, and Build ends with Clear so that a new slot starts empty.
 */
using Game.User.Fish;

namespace Game.UI.Slots;

/// <summary>A place for one chosen fish, with a button that takes it out again.</summary>
public class NewFishSlotInfo : FishInfoSlot
{
    public required Button btnClose;
    public Action? OnClose;

    public static new NewFishSlotInfo Build()
    {
        var card = new FishCard();
        var close = SlotParts.PurgeButton();
        var slot = card.Face.Named("Fish").Holding(close).Add(new NewFishSlotInfo { card = card, btnClose = close });
        slot.Clear();
        return slot;
    }

    public void UpdateByRecord(PlayerFishRecordDef fish)
    {
        // Rank 1 becomes index 0, and a record without a rank stays at 0 too instead of going to
        // -1.
        var rankIndex = Math.Max(fish.RankId - 1, 0);
        SetId(fish.Id).SetGoodsId(fish.FishId).SetImage(fish.FishId).SetLevel($"{fish.Level}");
        SetRank(rankIndex).SetLevelTag(rankIndex).SetStar(fish.Star);
        btnClose.Node.Active = true;
    }

    public void Clear()
    {
        SetRank(0).SetLevelTag(0).SetStar(0);
        card.Icon.Sprite = null;
        // The heading comes back through SetImage when the next fish is shown. Id and GoodsId keep
        // their last values.
        card.Heading.Active = btnClose.Node.Active = false;
    }

    protected override void OnStart() => btnClose.Clicked += () => OnClose?.Invoke();
}
