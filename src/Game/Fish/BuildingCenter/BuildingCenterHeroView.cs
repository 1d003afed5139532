/*
 * Shows the hero of the selected building, or an empty turntable with a button to choose one.
 * Build stacks a still and a spinning turntable in the same spot, and Show swaps them along with
 * the slot and the button. The view model drives it two ways: bound values for the text and
 * visibility, and callbacks set in OnStart for filling and clearing the slot. Clicks travel back
 * through the model's OnOpenSettingPanel and OnRemove, which the handler answers.
 */
using Engine.Figures;
using Engine.Binding;
using Game.UI.Slots;

namespace Game.Fish.BuildingCenter;

/// <summary>
/// The hero's stage: the hero on a turntable that spins while someone works here, the skill text, and the button that
/// chooses a hero, which works only while the place is free.
/// </summary>
public sealed class BuildingCenterHeroView : View<BuildingCenterHeroViewModel>
{
    static readonly TextId Choose = new(7603);
    static readonly TextId Hero = new(7604);

    public required Button btnSetting { get; init; }
    public required NewFishSlotInfo fishSlot { get; init; }
    public required Label info { get; init; }
    public required Node vinylTurntable { get; init; }
    public required Node animatedVinylTurntable { get; init; }

    public static BuildingCenterHeroView Build()
    {
        var still = Turntable("Still").Named("Turntable");
        var spinning = Turntable("Spin").Named("SpinningTurntable");
        var slot = NewFishSlotInfo.Build();
        var stage = Ui.Stack(still, spinning, slot.Node.Size(104).At(Anchor.Bottom, 0, 62)).Named("Stage").Height(190);
        var info = Ui.Label("", TextStyle.Strong with { Wraps = true }).Named("Info").Height(60);
        var setting = Ui.Button(Ui.Row(Ui.Icon("ui/plus", 26), Ui.Label(Choose, TextStyle.Outlined)).Gap(6), Tone.Gold).Named("Setting");
        var node = Ui.Column(Ui.Label(Hero, TextStyle.Heading), stage, info, setting.Node).Gap(8).Pad(14, 12)
            .On(Theme.Card(Tone.Sea)).Named("Hero").Width(300);
        return node.Add(new BuildingCenterHeroView
        {
            btnSetting = setting,
            fishSlot = slot,
            info = info,
            vinylTurntable = still,
            animatedVinylTurntable = spinning,
        });
    }

    /// <summary>After the handler has given it a model, and before the list selects its first building.</summary>
    protected override int StartOrder => -1;

    /// <summary>
    /// Both turntables share size and anchor, so swapping them does not shift the picture; only the
    /// looped clip differs.
    /// </summary>
    static Node Turntable(string clip) =>
        new Node("Turntable").With(new Figure("figures/turntable", loop: clip) { FitsBox = true }).Size(260, 96).At(Anchor.Bottom, 0, 0);

    protected override void OnInitialize()
    {
        Bind(model => model.Visible, Show);
        Bind(model => model.Info, text => info.Text = text);
    }

    protected override void OnCreate()
    {
        // The lambdas read Model when clicked, so the model may be given after this runs.
        btnSetting.Clicked += () => Model.OnOpenSettingPanel?.Invoke();
        // Closing only asks for the removal; the slot is cleared later, when the model calls
        // OnClear.
        fishSlot.OnClose = () => Model.OnRemove?.Invoke(fishSlot.GoodsId);
    }

    protected override void OnStart()
    {
        Model.OnUpdateFish = fishSlot.UpdateByRecord;
        Model.OnClear = () =>
        {
            info.Text = "";
            fishSlot.Clear();
        };
        // Visible tells only of changes, so the starting state is drawn by hand.
        Show(Model.Visible.Value);
    }

    /// <summary>
    /// With a hero present the slot and the spinning turntable show and the button is off; without
    /// one it is the reverse.
    /// </summary>
    void Show(bool visible)
    {
        fishSlot.Node.Active = visible;
        animatedVinylTurntable.Active = visible;
        vinylTurntable.Active = !visible;
        btnSetting.Interactable = !visible;
    }
}
