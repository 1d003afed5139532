using Engine.Binding;

namespace Game.Events.SigninReward.ViewModels;

/// <summary>One day of a sign-in gift: its reward, whether it was received, and whether it may be signed now.</summary>
public sealed class SignInViewModel : ViewModel
{
    public Bindable<string> GoodsName { get; } = new("");
    public Bindable<int> GoodsId { get; } = new(0);
    public Bindable<int> GoodsCount { get; } = new(0);

    // Written on every refresh, so that a day that stays signed or closed is drawn so all the same.
    public Bindable<bool> HasExchanged { get; } = new(false, Notify.OnEveryWrite);
    public Bindable<bool> CanSignIn { get; } = new(false, Notify.OnEveryWrite);

    /// <summary>The player's record of the gift.</summary>
    public int EventGiftPk { get; set; }

    public void DoClick()
    {
        if (EventGiftPk < 1)
        {
            Log.Error("A gift record id must be above 0.");
            return;
        }
        GameEventSender.SendEventGiftSignIn(Player.Instance.NinId, EventGiftPk);
    }
}
