/*
 * Builds a clickable star from an empty and a full picture laid over each other, and switches
 * between them. Clicks go to onClick, if anyone has set it.
 */
namespace Game.Startup.Rating;

/// <summary>One star of a row. A click reports its place in the row.</summary>
public sealed class RatingStarView : Component
{
    public required Button btn;
    public required Node unlit;
    public required Node lit;
    public Action<int>? onClick;

    public static RatingStarView Build(bool lit)
    {
        var (empty, full) = (Ui.Icon("ui/star_empty", 60), Ui.Icon("ui/star", 60));
        var button = Ui.Pressable(Ui.Stack(empty, full)).Named("Star");
        var star = button.Node.Add(new RatingStarView { btn = button, unlit = empty, lit = full });
        star.SetLit(lit);
        return star;
    }

    public void SetLit(bool on) => (lit.Active, unlit.Active) = (on, !on);

    /// <summary>
    /// The place is read at the click, so it follows a star that has moved within its row.
    /// </summary>
    protected override void OnStart() => btn.Clicked += () => onClick?.Invoke(Node.SiblingIndex);
}
