/*
 * Shows the conversation held by a MainTaskDescViewModel: name, state, reward button and a
 * scrolling column of boards. OnInitialize binds the model's values to the controls.
 * OnModelChanged joins the callbacks both ways: clicks go to the model, and the model hands over
 * boards to be parented or destroyed. Which board appears, and when, is decided by the model.
 */
using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>The conversation column of the chosen story task, with its speaker, its state and the reward button.</summary>
public sealed class MainTaskDescView : View<MainTaskDescViewModel>
{
    static readonly TextId Reward = new(4130);

    public required Button btnGet { get; init; }

    public required Label npcName { get; init; }

    public required Label progress { get; init; }

    public required Node content { get; init; }

    public required ScrollArea scrollRect { get; init; }

    public required Node getRewardOn { get; init; }

    public required Node getRewardOff { get; init; }

    public required Button btnLogRecord { get; init; }

    public static MainTaskDescView Build()
    {
        var name = Ui.Label("", TextStyle.Heading).Aligned(Anchor.Left).Named("NpcName");
        var state = Ui.Label("", TextStyle.Caption).Aligned(Anchor.Left).Named("Progress");
        var on = Ui.Icon("ui/gift", 34).Named("On");
        var off = Ui.Icon("ui/lock", 34).Named("Off");
        // Both icons lie in one stack, and the GiftEnable binding keeps one of them active at a
        // time.
        var button = Ui.Button(Ui.Row(Ui.Stack(on, off).Size(34), Ui.Label(Reward, TextStyle.Outlined)).Gap(8), Tone.Gold).Named("Reward");
        var column = Ui.Column().Gap(10).Pad(6, 10).Named("Conversation");
        var scroll = Ui.Scroll(column);
        var log = Ui.RoundButton("ui/book", Tone.Sea, 52).Named("Log");
        // The header keeps clear of the tab strip just above it.
        var header = Ui.Row(Ui.Column(name, state).Gap(2).Grow(), log, button).Gap(Theme.Gap).Pad(new Insets(Top: 8));
        return Ui.Column(header, scroll.Grow().Node).Gap(8).Named("Description").Add(new MainTaskDescView
        {
            btnGet = button,
            npcName = name,
            progress = state,
            content = column,
            scrollRect = scroll,
            getRewardOn = on.Node,
            getRewardOff = off.Node,
            btnLogRecord = log,
        });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.NpcName, text => npcName.Text = text);
        Bind(model => model.Progress, text => progress.Text = text);
        // The write waits a frame, so it lands after the position of 1 that OnAddToContent sets at
        // once. A board added and followed by a ScrollBar of 0 therefore ends at the bottom.
        Bind(model => model.ScrollBar, position => After(Wait.NextFrame, () => scrollRect.Position = position));
        Bind(model => model.GiftEnable, enabled =>
        {
            btnGet.Interactable = enabled;
            getRewardOn.Active = enabled;
            getRewardOff.Active = !enabled;
        });
    }

    protected override void OnModelChanged(MainTaskDescViewModel? previous, MainTaskDescViewModel current)
    {
        // The handlers are assigned rather than added, so a new model replaces the old one's and a
        // click does not reach both.
        btnGet.Clicked = () =>
        {
            // The model checks for itself whether the closing boards are due and ignores the call
            // otherwise; OnClick is invoked in either case.
            current.OnRequestDone();
            current.OnClick?.Invoke();
        };
        current.OnAddToContent = board =>
        {
            board.SetParent(content);
            board.Scale = Vector2.One;
            scrollRect.Position = 1;
        };
        current.OnRemoveContent = board => board.Destroy();
        // OnShowLog is looked up at the click, so a handler set after the model was attached still
        // works.
        btnLogRecord.Clicked = () => current.OnShowLog?.Invoke();
    }

    protected override void OnStart() => Log.Info("MainTaskDescView");
}
