using Game.UI.Widgets;

namespace Game.Heroes.Gallery;

/// <summary>The two rows of tabs of the fish book: the page, and the form.</summary>
public sealed class GalleryPickUpController : Component
{
    public required UISelectGroup catalog { get; init; }
    public required UISelectGroup fishType { get; init; }

    /// <summary>Told the page and the form after every choice in either row.</summary>
    public Action<int, int>? onUpdate { get; set; }

    public void SetDefault(int index) => catalog.SetTag(index);

    protected override void OnCreate()
    {
        catalog.onSelect = _ => Raise();
        fishType.onSelect = _ => Raise();
    }

    void Raise() => onUpdate?.Invoke(catalog.GetCurrentIndex(), fishType.GetCurrentIndex());
}
