/*
 * Draws the fill level as a needle and a text. OnStart supplies the model and reveals it; a new
 * Degree restarts the timescale, which turns the needle from straight down to its mark.
 */
using Engine.Binding;
using Game.Framework.Timers;

namespace Game.Town.Warehouse;

/// <summary>A dial whose needle swings up to how full the warehouse is.</summary>
public sealed class StoreHouseCapacityView : View<StoreHouseCapacityViewModel>
{
    const float Down = 180;
    const float DialSize = 200;

    readonly Label txtCapacity = Ui.Label("", TextStyle.Heading).Named("Capacity");
    readonly Node probe = Ui.Icon("ui/needle", DialSize).Named("Needle").Set(node => node.Rotation = Down);
    readonly Timescale timescale = new() { delay = .15f, duration = .6f };

    public static StoreHouseCapacityView Build(string caption)
    {
        var view = new StoreHouseCapacityView();
        var dial = Ui.Stack(Ui.Icon("ui/dial", DialSize), view.probe).Height(DialSize);
        return Ui.Column(dial, Ui.Label(caption, TextStyle.Caption), view.txtCapacity).Named("Gauge").Gap(6).Centered()
            .With(view.timescale).Add(view);
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Capacity, text => txtCapacity.Text = text);
        Bind(model => model.Degree, timescale.DoReStart);
        // A half-full warehouse has a Degree of 180: the needle starts at rotation 180, passes 90
        // at share .5 and ends at 0, straight up.
        timescale.onUpdate = share => probe.Rotation = Down - Model.Degree.Value * share;
    }

    protected override void OnStart()
    {
        Model = new StoreHouseCapacityViewModel();
        Reveal();
    }
}
