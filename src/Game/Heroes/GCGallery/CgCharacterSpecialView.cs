/*
 * Builds the special fish stage: Layout makes the tabs and both pages, and the component added to
 * that node keeps them for DoStart.
 */
namespace Game.Heroes.GCGallery;

/// <summary>The special fish actors of the gallery.</summary>
public sealed class CgCharacterSpecialView : CgCharacterBaseView
{
    public static CgCharacterSpecialView Build(string name, IReadOnlyList<int> kinds)
    {
        var (stage, tabs, basic, advanced) = Layout(kinds);
        return stage.Named(name).Add(new CgCharacterSpecialView { selectGroup = tabs, basicContent = basic, advancedContent = advanced });
    }
}
