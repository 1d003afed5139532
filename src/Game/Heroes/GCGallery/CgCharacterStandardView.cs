/*
 * Joins the stage that Layout makes to a component of its own type, so the gallery can tell it
 * from the special stage.
 */
namespace Game.Heroes.GCGallery;

/// <summary>The standard fish actors of the gallery.</summary>
public sealed class CgCharacterStandardView : CgCharacterBaseView
{
    public static CgCharacterStandardView Build(string name, IReadOnlyList<int> kinds)
    {
        var (stage, tabs, basic, advanced) = Layout(kinds);
        return stage.Named(name).Add(new CgCharacterStandardView { selectGroup = tabs, basicContent = basic, advancedContent = advanced });
    }
}
