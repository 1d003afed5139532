using Engine.Binding;

namespace Game.Fish.BuildingCenter;

/// <summary>One product of the selected building: its count and its time, each with the hero's change.</summary>
public sealed class BuildingCenterProductViewModel : ViewModel
{
    /// <summary>The product's goods id.</summary>
    public Bindable<int> Icon { get; } = new(0, Notify.OnEveryWrite);

    public Bindable<string> Timer { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> Count { get; } = new("", Notify.OnEveryWrite);

    public void SetIcon(int goodsId) => Icon.Value = goodsId;

    public void SetTimer(string text) => Timer.Value = text;

    public void SetCount(string text) => Count.Value = text;
}
