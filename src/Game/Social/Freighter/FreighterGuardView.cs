/*
 * Builds the popup with a sideways scrolling row of boat cards. It makes no cards itself:
 * FreighterGuardViewModel creates them and passes them through OnAdd and OnRemove, which are
 * filled in when the view gets its model. The model's Update has to run after that, or the new
 * cards are never put into the row.
 */
using Engine.Binding;
namespace Game.Social.Freighter;

/// <summary>The boats panel, over the fleet.</summary>
public sealed class FreighterGuardView : View<FreighterGuardViewModel>
{
    static readonly TextId Title = new(4994);

    public required Node content;
    public required Button btnClose;

    public static FreighterGuardView Build()
    {
        var list = Ui.Row().Gap(Theme.Gap).Named("List");
        var window = Ui.Window(Title, Ui.Scroll(list, Engine.Widgets.Axis.Horizontal)).Sized(1020, 440);
        return Ui.Canvas(Depth.Popup, window).Named("Guard").With(new PopIn()).Node.Add(new FreighterGuardView { content = list, btnClose = window.Close });
    }

    protected override void OnModelChanged(FreighterGuardViewModel? previous, FreighterGuardViewModel current)
    {
        current.OnAdd = slot =>
        {
            slot.Node.SetParent(content);
            (slot.Node.LocalPosition, slot.Node.Scale) = (Vector3.Zero, Vector2.One);
        };
        // The model forgets its cards right after this call, so the node is destroyed here and not
        // kept for reuse.
        current.OnRemove = slot => slot.Node.Destroy();
    }
}
