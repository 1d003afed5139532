/*
 * Sets up the first-deposit scene and joins its window, reward view and view model. Build reads
 * the gift's texts from the trigger table and lays out the page. OnStart then supplies the closing
 * action, makes the model from the player's event log and the trigger data, and hands it to the
 * view before revealing it.
 */
using Game.Data.Queries.Events;
using Game.Events.Deposit.ModelViews;
using Game.Events.Deposit.Views;
using Game.UI.SceneParts;
using Game.User.Events;

namespace Game.Events.Deposit;

/// <summary>
/// The gift of the first purchase: what it holds, the way to the diamond shop, and, once the player has bought
/// something, the claim. The server marks the purchase and grants the claim; the scene follows the event log.
/// </summary>
public sealed class FirstDepositEventMain : Component
{
    /// <summary>
    /// The number of reward places built. FirstDepositView drops any reward beyond them.
    /// </summary>
    const int Slots = 4;
    const int FirstDeposit = 13;

    FirstDepositViewModel? model;

    public required FirstDepositEventView eventView { get; init; }
    public required FirstDepositView depositView { get; init; }

    [Scene(EScene.FirstDepositEventScene)]
    static Node Build()
    {
        var trigger = FileManager.Instance.Get<Game.Data.Events.GameEventTriggerObject>();
        // Without a trigger row for the event, the subject and text stay blank and the scene still
        // opens.
        var (title, content) = trigger.ConstantsKey(FirstDeposit)
            ? (trigger.Get(FirstDeposit).DescStr, trigger.Get(FirstDeposit).Content)
            : ("", "");
        var deposit = FirstDepositView.Build(Slots);
        var page = Ui.Row(
            Ui.Column(Ui.Image("events/first_deposit").Named("Picture").Size(300, 250),
                DailyEventCheckBox.Build(DailyEventCheckBox.EType.FirstDeposit).Node).Gap(12),
            Ui.Column(
                Ui.Label(title, TextStyle.Heading).Named("Subject"),
                Ui.Label(content, TextStyle.Body with { Wraps = true }).Named("Text").Width(520).Height(64),
                deposit.Node).Gap(12).Centered()).Gap(Theme.WideGap).Centered();
        var frame = FeatureFrame.Build(EScene.FirstDepositEventScene, new TextId(4320), page).Sized(980, 470);
        var view = frame.Node.Add(new FirstDepositEventView { btnClose = frame.Window.Close });
        // The action is looked up when the window closes, because OnStart sets it only after this
        // node is built.
        frame.OnClose = () => view.onClose?.Invoke();
        return frame.Node.Named("FirstDeposit").With(new GameEventMain(), new FirstDepositEventMain { eventView = view, depositView = deposit });
    }

    protected override void OnStart()
    {
        eventView.onClose = () => LoadingSceneManager.Instance.UnloadScene(EScene.FirstDepositEventScene);
        model = new FirstDepositViewModel(
            Player.Instance.GetController<PlayerEventLogController>(), FileManager.Instance.GetDataController<GameEventTriggerController>());
        // Attaching the model lets the view hang AddSlot and onHideSlots on it. The model calls
        // both as it initializes and skips them when they are unset, so without the view's
        // callbacks the rewards would not be listed.
        depositView.Model = model;
        depositView.Reveal();
    }
}
