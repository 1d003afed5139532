/*
 * Shows one goal as a row of three star icons and a message, hidden or shown by scaling its node.
 */
namespace Game.Battle.Stage;

/// <summary>One star goal of a level.</summary>
public sealed class StageInfoConditionalView : Component
{
    public required Label txtMessage;

    public static StageInfoConditionalView Build(int stars)
    {
        var message = Ui.Label("", TextStyle.Small).Aligned(Anchor.Left).Named("Message");
        // Icons below the star count are filled: for 2 stars, i = 0 and 1 are filled and i = 2 is
        // empty.
        var icons = Ui.Row(Enumerable.Range(0, 3).Select(i => Ui.Icon(i < stars ? "ui/star" : "ui/star_empty", 20).Node)).Gap(0);
        return Ui.Row(icons, message.Grow()).Gap(8).Named($"Goal{stars}").Add(new StageInfoConditionalView { txtMessage = message });
    }

    public void SetMessage(string value) => txtMessage.Text = value;

    public void Show() => Node.Scale = Vector2.One;

    public void Hide() => Node.Scale = Vector2.Zero;
}
