/*
 * Shows one character of the task log as a pressable row and holds the ids of that character's
 * opened tasks. MainTaskLogController sets the icon and the click action, shows the row when it
 * finds a task, and reads TaskIds when the row is pressed.
 */
namespace Game.Tasks.Logs;

/// <summary>A character in the list of the task log, with the story tasks of theirs that the player has opened.</summary>
public sealed class MainTaskLogNpc : Component
{
    List<int> taskIds = [];

    public int GoodsId { get; set; }

    /// <summary>The task id added last.</summary>
    public int Id { get; set; }

    public IReadOnlyList<int> TaskIds => taskIds;

    public required Image icon { get; init; }

    public required Label nickname { get; init; }

    public required Button btn { get; init; }

    public Action<MainTaskLogNpc>? onClick { get; set; }

    public static Node Build()
    {
        var face = Ui.Image().Named("Face");
        var name = Ui.Label("", TextStyle.Strong).Aligned(Anchor.Left).Named("Nickname");
        var button = Ui.Pressable(Ui.Row(Ui.Shape(Theme.Card(Tone.Sea), face).Size(56), name.Grow()).Gap(8).Pad(8, 6)
            .On(Theme.Card(Tone.Plain))).Named("LogNpc").Height(70);
        return button.Node.Add(new MainTaskLogNpc { icon = face, nickname = name, btn = button }).Node;
    }

    /// <summary>
    /// Starts a fresh list, so ids added before this call are dropped.
    /// </summary>
    public void DoAwake() => taskIds = [];

    /// <summary>
    /// Does not look for duplicates; the controller checks TaskIds before adding.
    /// </summary>
    public void Add(int taskId) => taskIds.Add(taskId);

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void SetNickname(string value) => nickname.Text = value;

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    protected override void OnStart() => btn.Clicked += () => onClick?.Invoke(this);
}
