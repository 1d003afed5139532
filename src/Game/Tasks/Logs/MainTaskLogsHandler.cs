/*
 * Builds the story log panel, opens it and closes it. Build assembles the nodes and returns the
 * handler attached to the panel. The first DoShow wires the close button, prepares the character
 * entries and creates the controller, and later ones go straight to the controller's DoUpdate.
 * Closing only deactivates the node, so the entries and the controller are kept for the next
 * opening.
 */
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.User.Tasks;

namespace Game.Tasks.Logs;

/// <summary>The task log over the story tab: pick a character to reread their story so far.</summary>
public sealed class MainTaskLogsHandler : Component
{
    static readonly TextId Title = new(4132);

    MainTaskLogController? mainTaskLogController;

    public required MainTaskNpcList npcList { get; init; }

    public required MainTaskLogsView logsView { get; init; }

    public required Button btnClose { get; init; }

    public required SceneObjectsRepository repository { get; init; }

    public static MainTaskLogsHandler Build(SceneObjectsRepository repository, int characters)
    {
        // The entries are all made here, one for each of the given number of characters, and
        // DoAwake later finds them below this column.
        var entries = Ui.Column(Enumerable.Range(0, characters).Select(_ => MainTaskLogNpc.Build())).Gap(8).Named("Npcs");
        var list = Ui.Scroll(entries).Width(280).Node.Add(new MainTaskNpcList { content = entries });
        var column = Ui.Column().Gap(10).Pad(6, 10).Named("Log");
        var scroll = Ui.Scroll(column);
        var view = scroll.Grow().Node.Add(new MainTaskLogsView { content = column, scrollRect = scroll });
        var close = Ui.RoundButton("ui/close", Tone.Warn, 48).Named("Close").At(Anchor.TopRight, 14, 14).Float();
        var panel = Ui.Column(Ui.Label(Title, TextStyle.Heading), Ui.Row(list.Node, view.Node).Gap(Theme.Gap).Grow())
            .Gap(8).Pad(24, 18).On(Theme.Panel).Named("TaskLogs").Holding(close);
        return panel.Add(new MainTaskLogsHandler { npcList = list, logsView = view, btnClose = close, repository = repository });
    }

    public void DoShow()
    {
        Node.Active = true;
        // Awake has to come before the update, because it creates the controller that the next
        // line dereferences.
        Awake();
        mainTaskLogController!.DoUpdate();
    }

    public void DoHide() => Node.Active = false;

    public void OnClose() => Node.Active = false;

    void Awake()
    {
        // The controller doubles as the flag for set-up already done. Without this check each
        // opening would add OnClose to the button once more and build another controller.
        if (mainTaskLogController is not null)
            return;
        btnClose.Clicked += OnClose;
        npcList.DoAwake();
        mainTaskLogController = new MainTaskLogController(
            npcList, logsView, Player.Instance.GetController<PlayerMainTaskController>(), FileManager.Instance.Get<MainTaskObject>(),
            FileManager.Instance.GetORMObjectByName<TaskRewardObject>(Def.MainTaskReward), repository);
        mainTaskLogController.Init();
    }
}
