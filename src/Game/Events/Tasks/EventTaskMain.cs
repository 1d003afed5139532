/*
 * Builds and runs the festival's task window. Build gives an EventTaskHandler the list node and
 * the repository of slot templates, and puts an EventTimeSchedule on the banner to drive the
 * countdown label. DoStart listens for reward replies and lets the handler fill the list. Each
 * reply then passes through OnUpdate, which updates the bank and has the handler refresh.
 */
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Tasks.Events;
using Game.UI.SceneParts;

namespace Game.Events.Tasks;

/// <summary>The tasks of the harbour festival, with the time it still runs. The list is rebuilt after each claim.</summary>
public sealed class EventTaskMain : ExtensionBase
{
    /// <summary>
    /// The task list and the countdown both use this id, so they stay on the same event.
    /// </summary>
    public const int FestivalEvent = 3;

    static readonly TextId Title = new(7416);
    static readonly TextId Text = new(7417);
    static readonly TextId EndsIn = new(4174);

    public required EventTaskHandler handler { get; init; }

    public override EScene GetScene() => EScene.EventTaskScene;

    [Scene(EScene.EventTaskScene)]
    static Node Build()
    {
        // Maps the slot's key to its build method, so the handler can get new task rows from the
        // repository.
        var repository = new SceneObjectsRepository { [EventTaskSlot.Key] = EventTaskSlot.Build };
        var list = Ui.Column().Gap(8).Named("Tasks");
        var handler = list.Add(new EventTaskHandler { content = list, repository = repository, eventId = FestivalEvent });
        var countdown = Ui.Label("", TextStyle.SmallOutlined).Named("Countdown");
        var timer = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 28), Ui.Label(EndsIn, TextStyle.SmallOutlined), countdown).Gap(8))
            .Named("Timer").Pad(16, 0).Height(44).Pin(Anchor.BottomRight, -130, 32);
        var banner = Ui.Stack(
            Ui.Image("events/festival").Named("Banner").Size(840, 146),
            Ui.Label(Text, TextStyle.Outlined with { Size = 22, Wraps = true }).Named("Text").Width(400).At(Anchor.Left, 30, 8),
            timer.Node).Named("Head");
        banner.Add(new EventTimeSchedule { eventId = FestivalEvent, countdown = countdown });
        var frame = FeatureFrame.Build(EScene.EventTaskScene, Title, Ui.Column(banner, Ui.Scroll(list).Grow()).Gap(Theme.Gap)).Sized(900, 640);
        return frame.Node.Named("FestivalTasks").With(repository).With(new EventTaskMain { handler = handler });
    }

    /// <summary>The window's close button unloads the scene through its frame.</summary>
    protected override void DoStart()
    {
        // The listener is in place before the list is filled, so it is ready before a task can be
        // claimed.
        AddActionListener(TaskExtension.Code, TaskExtension.EventTaskReward, OnUpdate);
        handler.DoStart();
    }

    void OnUpdate(ProtoCmd command)
    {
        // The bank comes first, so the refreshed list is built on balances that already include
        // the reward.
        Player.Instance.GetPlayerBank().Update(command);
        handler.Refresh();
    }
}
