using Engine.Binding;
using EBuildType = Game.Fish.BuildingCenter.BuildingCenterSelectorViewModel.EBuildType;

namespace Game.Fish.BuildingCenter;

/// <summary>One listed factory or pun car.</summary>
public sealed class BuildingCenterSlotViewModel : ViewModel
{
    /// <summary>The entry's record id.</summary>
    public int Id { get; init; }

    public EBuildType Type { get; init; }

    /// <summary>The entry's goods id.</summary>
    public Bindable<int> Icon { get; } = new();

    /// <summary>Whether a hero works there.</summary>
    public Bindable<bool> Tip { get; } = new();

    public Action OnClick { get; set; } = () => { };
}
