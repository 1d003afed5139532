/*
 * Builds the hero panel and connects its widgets to a BuildingSettingViewModel. Taps on the
 * buttons and the list go to the model's actions, and the model answers through its bound values,
 * which move the window, set the skill text and choose the tab. OnModelChanged also gives the
 * model two ways into the list, to start it and to redraw a slot; until then those calls of the
 * model do nothing.
 */
using Engine.Binding;
using Game.UI.FishLists;

namespace Game.Fish.Residents;

/// <summary>The hero panel's window: the fish by rank, the skill text of the one tapped, and the buttons to send or leave.</summary>
public sealed class BuildingSettingView : View<BuildingSettingViewModel>
{
    static readonly TextId Title = new(7603);
    static readonly TextId Skill = new(2755);
    static readonly TextId Ok = new(2501);
    static readonly TextId Cancel = new(2503);
    static readonly Vector3 OutOfSight = new(10000, 10000, 10000);

    public required BuildingFishScrollView fishScrollView { get; init; }
    public required Label skillDesc { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnCancel { get; init; }
    public required Button btnOk { get; init; }
    public required Node mainView { get; init; }
    public required BuildingFishScrollView.EType eType { get; init; }

    /// <summary>The panel on a canvas of its own, its body out of sight until the model first shows it.</summary>
    public static BuildingSettingView Build(BuildingFishScrollView.EType kind)
    {
        // One filter serves twice: its node is the tab strip above the list, and the list takes
        // its records from it.
        var filter = PlayerFishRecordFilter.Build();
        var content = Ui.Grid(6).Gap(10).Named("Fish");
        var scroll = Ui.Scroll(content).Named("List").Height(250);
        var list = BuildingFishScrollView.Build(scroll.Node, content, filter);
        var desc = Ui.Label("", TextStyle.Strong with { Wraps = true }).Named("SkillDesc").Aligned(Anchor.Left).Grow();
        var cancel = Ui.Button(Cancel, Tone.Plain).Named("Cancel").MinSize(150);
        var ok = Ui.Button(Ok, Tone.Confirm).Named("Ok").MinSize(150);
        var skill = Ui.Row(Ui.Icon("ui/star", 30), Ui.Label(Skill, TextStyle.Caption), desc).Gap(8).On(Theme.Well).Pad(14, 8).Height(64);
        var body = Ui.Column(Ui.Tabbed(filter.Node, scroll.Node), skill, Ui.Row(Ui.Spacer(), cancel.Node, ok.Node).Gap(Theme.Gap))
            .Gap(Theme.Gap).Width(760);
        var window = Ui.Window(Title, body);
        window.Node.Named("HeroSetting").LocalPosition = OutOfSight;
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("HeroSettingPanel");
        // The view sits on the canvas and not on the window, so moving mainView leaves the view's
        // own node in place.
        return canvas.Node.Add(new BuildingSettingView
        {
            fishScrollView = list,
            skillDesc = desc,
            btnClose = window.Close,
            btnCancel = cancel,
            btnOk = ok,
            mainView = window.Node,
            eType = kind,
        });
    }

    public void ResetAll(bool show) => fishScrollView.ResetAll(show);

    public void FilterById(int id, bool show) => fishScrollView.FilterById(id, show);

    public bool Running() => fishScrollView.Running;

    protected override void OnCreate()
    {
        // Each handler reads Model when the click comes, so handlers added once serve whichever
        // model is set by then. An action that is null is skipped.
        btnCancel.Clicked += () => Model.OnCancel?.Invoke();
        btnClose.Clicked += () => Model.OnClose?.Invoke();
        btnOk.Clicked += () => Model.OnOk?.Invoke();
        fishScrollView.onPick = (id, goodsId) => Model.OnPick?.Invoke(id, goodsId);
    }

    protected override void OnInitialize()
    {
        // The window is moved away and not switched off, so its node stays active while it is
        // hidden.
        Bind(model => model.Visible, visible => mainView.LocalPosition = visible ? Vector3.Zero : OutOfSight);
        Bind(model => model.Desc, text => skillDesc.Text = text);
        // SelectTag notifies on every write, so writing the same tab again selects it again.
        Bind(model => model.SelectTag, fishScrollView.SetCurrentSelect);
    }

    protected override void OnModelChanged(BuildingSettingViewModel? previous, BuildingSettingViewModel current)
    {
        current.OnUpdateSlot = fishScrollView.UpdateSlot;
        // The view adds its own eType, so the model can start the list without knowing which kind
        // of job it offers.
        current.DoStartAction = () => fishScrollView.DoStart(eType);
    }

    /// <summary>
    /// Goes straight to the filter and leaves the model's SelectTag, which also begins at 0,
    /// unwritten.
    /// </summary>
    protected override void OnStart() => fishScrollView.filter.SetCurrentSelect(0);
}
