/*
 * Builds the top-up page and ties its labels to a DepositViewModel. Build lays out the nodes and
 * attaches the view with its own SceneObjectsRepository. The bindings carry the clock and deposit
 * texts to the labels, and OnStart hands the repository to the model and lets it add or clear task
 * nodes through callbacks.
 */
using Engine.Binding;
using Game.Events.ViewModels;
using Game.Framework.Repositories;

namespace Game.Events.Views;

/// <summary>The top-up event's page: its clock, the amount deposited, and its tasks.</summary>
public sealed class DepositView : View<DepositViewModel>
{
    public required Label txtDeposit { get; init; }
    public required Label txtClock { get; init; }
    public required Node content { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public Button? onClose { get; init; }

    public static DepositView Build(params Node[] tasks)
    {
        var clock = Ui.Label("--", TextStyle.SmallOutlined).Named("Clock");
        var deposited = Ui.Label("0", TextStyle.Outlined).Named("Deposited");
        var content = Ui.Column(tasks).Gap(10).Named("Tasks");
        var node = Ui.Column(
            Ui.Row(Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 24), clock).Gap(6)).Pad(12, 4),
                Ui.Spacer(),
                Ui.Label(new TextId(4355), TextStyle.Strong), Ui.Icon("Goods/9/900/900000002", 28), deposited).Gap(8),
            content).Gap(Theme.Gap).Named("TopUpPage");
        return node.Add(new DepositView
        {
            txtDeposit = deposited,
            txtClock = clock,
            content = content,
            repository = node.Add(new SceneObjectsRepository()),
        });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Clock, text => txtClock.Text = text);
        Bind(model => model.Deposit, text => txtDeposit.Text = text);
    }

    protected override void OnStart()
    {
        Model.OnAdd = node =>
        {
            node.SetParent(content);
            node.Scale = Vector2.One;
        };
        // Runs before OnClear is set. The model's start ends in DoUpdate, which invokes OnClear,
        // so with a fresh model the tasks passed to Build survive; setting OnClear first would
        // destroy them.
        Model.OnStart?.Invoke(repository);
        // Build sets no close button, and without one the subscription is skipped.
        onClose?.Clicked += () => Model.OnClose?.Invoke();
        Model.OnClear = () => content.DestroyChildren();
    }
}
