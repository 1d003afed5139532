/*
 * Wraps the line-up editor and decides when it may close. Both the editor's Closed callback and a
 * stage Refresh end in OnClose, which hides the tab only once the player's team is full.
 */
using Game.Arena.TeamUp;
using Game.UI.Dialogs;
using Game.User.Teams;

namespace Game.Arena.Stage;

/// <summary>The line-up tab: the editor over the lobby, which stays until the arena line-up is full.</summary>
public sealed class NewArenaTeamUpHandler : NewArenaBaseHandler
{
    public required TeamUpMain teamUpMain;
    public int defaultTeamUpId = 2;
    public int messageId = 1365;

    List<string> _replaceMessage = [];

    public static NewArenaTeamUpHandler Build(int teamUpId)
    {
        var editor = TeamUpMain.Build(teamUpId);
        return Ui.Stack(editor.Node.Pad(20, 16)).On(Theme.Panel).Named("LineUpTab")
            .Add(new NewArenaTeamUpHandler { teamUpMain = editor, defaultTeamUpId = teamUpId });
    }

    public override void DoStart()
    {
        // Closing by hand passes true, so a player whose line-up still has gaps is told why the
        // tab stays.
        teamUpMain.Closed = () => OnClose(true);
        _replaceMessage = [];
    }

    /// <summary>
    /// A refresh passes false: it closes the tab if the line-up has become full, and otherwise
    /// stays silent.
    /// </summary>
    public override void Refresh() => OnClose(false);

    public void OnClose(bool bubble)
    {
        if (Player.Instance.GetController<PlayerNewTeamUpController>().IsFull(defaultTeamUpId))
            DoHide();
        else if (bubble)
            DialogManager.Bubbles.Create(messageId, _replaceMessage);
    }
}
