using Engine.Binding;

namespace Game.Heroes.Gallery;

/// <summary>Whether the player owns the fish of a card.</summary>
public sealed class GalleryViewModel : ViewModel
{
    public int GoodsId { get; set; }

    public Bindable<bool> Show { get; } = new();
}
