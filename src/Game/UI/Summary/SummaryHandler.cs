/*
 * Builds the summary scene with a panel for today and one for the previous day, and fills both on
 * each SummaryUpdate event. The handler listens from its creation to its destruction. An update
 * goes to one controller per panel, and today's answer decides whether the scene stays loaded.
 */
using Game.Framework.EventBus;
using Game.UI.SceneParts;
using Game.User.Summary;

namespace Game.UI.Summary;

/// <summary>The activity summary: what the player did today, beside the last day that they played.</summary>
public sealed class SummaryHandler : Component
{
    static readonly TextId Title = new(3360);
    static readonly TextId Today = new(3361);
    static readonly TextId LastTime = new(3362);

    public required SummaryView todaySummaryView { get; init; }
    public required SummaryView previousSummaryView { get; init; }

    public void Hide() => LoadingSceneManager.Instance.UnloadScene(EScene.SummaryScene);

    protected override void OnCreate() =>
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.SummaryUpdate, OnSummaryUpdate);

    /// <summary>
    /// Existing may be null here, and then there is no listener to remove.
    /// </summary>
    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.SummaryUpdate, OnSummaryUpdate);

    [Scene(EScene.SummaryScene)]
    static Node Build()
    {
        var today = SummaryView.Build(Today, Tone.Gold).Named("Today");
        // Stays out of sight until an update finds a row for it, when Execute activates it.
        var previous = SummaryView.Build(LastTime, Tone.Sea).Named("Previous").Inactive();
        var page = Ui.Column(
            Ui.Row(today, previous).Gap(Theme.WideGap),
            Ui.Row(DailyEventCheckBox.Build(DailyEventCheckBox.EType.Summary)).Centered()).Gap(16);

        return FeatureFrame.Build(EScene.SummaryScene, Title, page).Named("Summary")
            .With(new SummaryHandler { todaySummaryView = today, previousSummaryView = previous });
    }

    void OnSummaryUpdate(IEvent update)
    {
        // While the current player is someone else, the update changes neither panel and does not
        // unload the scene.
        if (!CurrentPlayer.Instance.IsMe())
            return;

        var today = new SummaryController(todaySummaryView, Player.Instance.GetController<PlayerSummaryController>()).Execute();
        // The answer is dropped: without a previous day only that panel hides, and the scene
        // stays.
        new SummaryLogController(previousSummaryView, Player.Instance.GetController<PlayerSummaryLogController>()).Execute();

        // Unloaded and not just hidden, so that the next pop-up follows.
        if (!today)
            Hide();
    }
}
