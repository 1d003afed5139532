using Engine.Binding;

namespace Game.Fish.Show;

/// <summary>What the show's clock shows: the whole seconds left.</summary>
public sealed class FishShowViewModel : ViewModel
{
    public Bindable<int> Seconds { get; } = new();
}
