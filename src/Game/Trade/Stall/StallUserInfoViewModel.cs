using Engine.Binding;

namespace Game.Trade.Stall;

/// <summary>A friend beside the stall: name, level and avatar.</summary>
public sealed class StallUserInfoViewModel : ViewModel
{
    public Bindable<string> Nickname { get; } = new("", Notify.OnEveryWrite);
    public Bindable<int> Level { get; } = new(Notify.OnEveryWrite);

    public Action<Sprite?>? OnUserImage { get; set; }
}
