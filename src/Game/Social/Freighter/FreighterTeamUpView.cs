/*
 * Builds and drives the fleet panel. FreighterTeamUpViewModel pushes its changes through callbacks
 * that OnModelChanged fills in, so the model must be set before the first Update or nothing is
 * drawn. A rebuild arrives as one OnClear followed by an OnAdd for each member, and the countdown
 * arrives as OnTick. Clicks go the other way, into the view model's methods that send requests.
 */
using Engine.Binding;
using Game.Data.Queries.Guilds;
using Game.User.Social;

namespace Game.Social.Freighter;

/// <summary>The fleet panel: the guild's boat, the members' boats behind it, the freighter's status, and the ways to the other panels.</summary>
public sealed class FreighterTeamUpView : View<FreighterTeamUpViewModel>
{
    /// <summary>
    /// Fills the four-column grid with two rows; it is also the most member boats that can be
    /// shown.
    /// </summary>
    const int Places = 8;
    static readonly TextId Boats = new(4994);
    static readonly TextId Load = new(4995);
    static readonly TextId Names = new(4996);
    static readonly TextId On = new(4997);
    static readonly TextId Off = new(4998);

    public required IReadOnlyList<FreighterDummy> dummies;
    public required Label txtState;
    public required Label txtTimer;
    public required Label txtMessageStatus;
    public required FreighterMainBoatView mainBoatView;
    public required Button btnGuard;
    public required Button btnLoading;
    public required Button btnNames;

    /// <summary>
    /// The state last applied by ShowNames, which lets OnUpdate act only when the button's state
    /// changes.
    /// </summary>
    bool namesShown;

    public static FreighterTeamUpView Build()
    {
        var places = Enumerable.Range(0, Places).Select(FreighterDummy.Build).ToList();
        var anchor = Ui.Stack().Named("MainBoat").Size(220);
        // The view sits on the very node it fills, so the anchor's children are the boat pictures.
        var mainBoat = anchor.Add(new FreighterMainBoatView { anchor = anchor });
        var message = Ui.Label("", TextStyle.Strong).Verbatim().Named("Status");
        var timer = Ui.Label("", TextStyle.Heading).Verbatim().Named("Timer");
        var state = Ui.Label(On, TextStyle.Outlined).Named("NamesState");
        var names = Ui.Button(Ui.Row(Ui.Label(Names, TextStyle.Outlined), state).Gap(6), Tone.Plain).Named("Names");
        var guard = Ui.Button(Boats, Tone.Sea).Named("Boats").MinSize(180);
        var loading = Ui.Button(Load, Tone.Gold).Named("Load").MinSize(180);
        var sea = Ui.Row(
                anchor,
                Ui.Grid(4, places.Select(place => place.Node)).Gap(6).Grow())
            .Gap(Theme.WideGap).On(Theme.Water).Pad(16, 10).Grow();
        var node = Ui.Column(Ui.Row(Ui.Icon("ui/clock", 34), message, timer, Ui.Spacer(), names).Gap(8), sea, Ui.Row(Ui.Spacer(), guard, loading).Gap(Theme.Gap))
            .Gap(Theme.Gap).Named("TeamUp");
        return node.Add(new FreighterTeamUpView
        {
            dummies = places,
            txtState = state,
            txtTimer = timer,
            txtMessageStatus = message,
            mainBoatView = mainBoat,
            btnGuard = guard,
            btnLoading = loading,
            btnNames = names,
        });
    }

    public void ShowNames(bool shown)
    {
        foreach (var place in dummies)
            place.ShowName(shown);
        namesShown = shown;
        // Reads On while the names are hidden and Off while they show, which is why Build starts
        // the label with On.
        txtState.Text = shown ? Off : On;
    }

    protected override void OnInitialize() => Bind(model => model.BindTimer, shown => txtTimer.Node.Active = shown);

    protected override void OnModelChanged(FreighterTeamUpViewModel? previous, FreighterTeamUpViewModel current)
    {
        // The callbacks and click handlers below are assigned, not added, so a new model replaces
        // the handlers of the one before.
        current.OnClear = () =>
        {
            foreach (var place in dummies)
                place.Clear();
        };
        current.OnAdd = (goodsId, nickname, index, ninId, mine) =>
        {
            // Members beyond the last place are left out: with 8 places, index 8, the ninth
            // member, is ignored.
            if (index < dummies.Count)
                dummies[index].Show(goodsId, nickname, ninId, mine);
        };
        current.OnTick = (message, seconds) =>
        {
            // The message stays the same over many ticks, so the label is written only when it
            // differs.
            if (txtMessageStatus.Text != message)
                txtMessageStatus.Text = message;
            // The count can fall below zero before a new record arrives; -3 is shown as 0.
            txtTimer.Text = TimeUtils.Instance.ConvertToTimerMinute(Math.Max(0, seconds));
        };
        current.OnRemove = ninId =>
        {
            // A hidden place is passed over even if it still carries the id, and an unknown id
            // changes nothing.
            if (dummies.FirstOrDefault(place => place.NinId == ninId && place.Node.Active) is { } place)
                place.Node.Active = false;
        };
        // A place hands over the goods id of its boat, and SendRemove asks for confirmation before
        // sending.
        foreach (var place in dummies)
            place.OnRemove = current.SendRemove;
        btnGuard.Clicked = current.OnEnterGuard;
        btnLoading.Clicked = current.OnEnterLoading;
    }

    protected override void OnStart()
    {
        mainBoatView.Model = new FreighterMainBoatViewModel(
            Player.Instance.GetController<PlayerGuildController>(), FileManager.Instance.GetDataController<GuildController>());
        mainBoatView.Reveal();
        // Brings the places, the label and namesShown into agreement before the first OnUpdate
        // compares them.
        ShowNames(false);
        // Applies the model's present value, so the timer's visibility is right before the binding
        // reports a change.
        txtTimer.Node.Active = Model.BindTimer.Value;
    }

    protected override void OnUpdate()
    {
        // The names show only while the button is held down.
        var held = btnNames.IsPressed;
        if (held != namesShown)
            ShowNames(held);
    }
}
