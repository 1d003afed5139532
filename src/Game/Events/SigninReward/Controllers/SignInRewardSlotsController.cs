using Game.Events.SigninReward.ViewModels;
using Game.Events.SigninReward.Views;

namespace Game.Events.SigninReward.Controllers;

/// <summary>The days of a sign-in gift, in order.</summary>
public sealed class SignInRewardSlotsController : Component
{
    public required IReadOnlyList<SignInRewardSlot> slots { get; init; }

    /// <summary>Shows the cards of the gift's days and hides the rest, whose buttons would sign nothing.</summary>
    public void ShowDays(int days)
    {
        foreach (var (day, slot) in slots.Index())
            slot.Node.Active = day < days;
    }

    /// <exception cref="ArgumentOutOfRangeException">The gift has more days than the scene has cards.</exception>
    public void DoUpdate(int id, int goodsId, string goodsName, int count, bool received, int recordId, bool canSignIn)
    {
        if (id >= slots.Count)
            throw new ArgumentOutOfRangeException(nameof(id), "The gift has more days than the scene has cards.");
        var model = new SignInViewModel { EventGiftPk = recordId };
        slots[id].Model = model;
        slots[id].Reveal();
        model.GoodsName.Value = goodsName;
        model.GoodsId.Value = goodsId;
        model.GoodsCount.Value = count;
        model.HasExchanged.Value = received;
        model.CanSignIn.Value = canSignIn;
    }
}
