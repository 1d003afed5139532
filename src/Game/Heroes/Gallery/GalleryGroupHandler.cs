/*
 * Holds the pages of one fish form and shows one at a time.
 */
using Game.User.Fish;

namespace Game.Heroes.Gallery;

/// <summary>The pages of one fish form.</summary>
public sealed class GalleryGroupHandler : Component
{
    List<GalleryController> pages = [];

    public IReadOnlyList<GalleryController> Pages => pages;

    public void Scan(PlayerFishController fish)
    {
        foreach (var page in pages)
            page.Scan(fish);
    }

    /// <summary>
    /// The index follows the order in which OnCreate found the pages, and one outside it throws
    /// after all pages are hidden.
    /// </summary>
    public void Show(int page)
    {
        foreach (var each in pages)
            each.Hide();
        pages[page].Show();
    }

    /// <summary>
    /// The group hides by scale and its pages by position, so neither undoes the other.
    /// </summary>
    public void Show() => Node.Scale = Vector2.One;

    public void Hide() => Node.Scale = Vector2.Zero;

    protected override void OnCreate() => pages = Node.FindAllBelow<GalleryController>(includeInactive: true);
}
