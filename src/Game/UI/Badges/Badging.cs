using Game.Tasks.Access;
using Game.UI.Badges.Tree;

namespace Game.UI.Badges;

/// <summary>Puts red dots on widgets: <c>button.Badged(new RedPointLobbyNode(ERedPointLobby.Mail))</c>.</summary>
public static class Badging
{
    /// <summary>
    /// Pins the badge's dot on the top right corner. On a button it moves with the face; on a gated one it waits for the
    /// gate to open.
    /// </summary>
    public static T Badged<T>(this T item, RedPointAbstractNode badge) where T : IHasNode
    {
        var count = Ui.Label("", TextStyle.Small with { Color = Color.White, Size = 16 });
        var dot = Ui.Dot(count).Inactive();
        (item.Node.Find<ButtonFace>()?.Face ?? item.Node).Holding(dot);
        badge.redPointDisplayImp = item.Node.Add(new RedPointDisplayImp
        {
            displayText = count,
            displayImage = dot,
            gate = item.Node.Find<AccessController>(),
        });
        return item.With(badge);
    }
}
