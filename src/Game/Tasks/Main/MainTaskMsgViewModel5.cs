using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>The character's portrait as the button that claims the reward.</summary>
public sealed class MainTaskMsgViewModel5 : ViewModel
{
    public Bindable<int> NpcGoodsId { get; } = new(Notify.OnEveryWrite);

    public Action? OnClick { get; set; }
}
