/*
 * Three displays for the travel map, each refreshed in its own way. The energy gauge listens to
 * the energy service and redraws itself on updates and countdown ticks. The mileage display
 * redraws only when its Refresh is called, and the tour countdown runs its own routine once it
 * starts.
 */
using Game.Data.Queries.WorldTravel;
using Game.User.WorldTravel;

namespace Game.Minigames.WorldTravel;

/// <summary>The energy gauge and the countdown to its next point.</summary>
public sealed class WorldTravelEnergyController
{
    readonly Slider slider;
    readonly Label text;
    readonly PlayerWorldTravelEnergyService service;
    readonly WorldTravelMapSettingController settings;
    readonly Label countdown;

    public WorldTravelEnergyController(
        Slider slider, Label text, PlayerWorldTravelEnergyService service, WorldTravelMapSettingController settings, Label countdown)
    {
        (this.slider, this.text, this.service, this.settings, this.countdown) = (slider, text, service, settings, countdown);
        service.OnUpdate += OnUpdate;
        service.OnCountdown += OnCountdown;
    }

    /// <summary>
    /// Unsubscribes both handlers; until this runs, the service keeps calling this controller and
    /// its labels.
    /// </summary>
    public void Destroy()
    {
        service.OnUpdate -= OnUpdate;
        service.OnCountdown -= OnCountdown;
    }

    /// <summary>
    /// Uses "at least", so energy above the maximum also counts as full.
    /// </summary>
    public bool IsFull() => service.GetEnergy() >= settings.GetEnergyMax();

    public void Refresh()
    {
        var (energy, max) = (service.GetEnergy(), settings.GetEnergyMax());
        Log.Info($"min: {energy}, max: {max}");
        // The label shows the real figures while the bar is clamped: 12 of 10 reads "12/10" with a
        // full bar. A maximum of 0 becomes a range of 1.
        text.Text = $"{energy}/{max}";
        (slider.Max, slider.Value) = (Math.Max(max, 1), Math.Min(energy, Math.Max(max, 1)));
        // Refresh only hides the countdown's parent; showing it again is left to the next
        // countdown tick.
        if (IsFull())
            countdown.Node.Parent!.Active = false;
    }

    void OnUpdate(int _) => Refresh();

    void OnCountdown(int seconds)
    {
        var waiting = !IsFull();
        countdown.Node.Parent!.Active = waiting;
        if (waiting)
            countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(seconds);
    }
}

/// <summary>The miles of this map against those that finish it, and the miles of the whole tour.</summary>
public sealed class WorldTravelMileageController(
    Slider slider, Label sliderText, Label total, WorldTravelMapController maps, PlayerWorldTravelController player)
{
    public void Refresh()
    {
        var required = maps.Get(player.GetMapId()).RequiredStep;
        (slider.Max, slider.Value) = (Math.Max(required, 1), Math.Min(player.GetScore(), Math.Max(required, 1)));
        sliderText.Text = $"{player.GetScore()}/{required}";
        total.Text = $"{player.GetTotalScore()}";
    }
}

/// <summary>The time left of the tour that is running, counted down each second.</summary>
public sealed class WorldTravelCountdown : Engine.Core.Component
{
    public required Label txtTime { get; init; }
    public required Node body { get; init; }
    public Node? disableBody { get; init; }

    protected override void OnStart()
    {
        var schedule = FileManager.Instance.GetDataController<WorldTravelMapScheduleController>().FindActive();
        if (schedule is null)
        {
            // Without an active schedule the body is hidden and no routine starts.
            body.Active = false;
            return;
        }

        StartRoutine(Tick(schedule.DateSchedule));
    }

    IEnumerator<Wait> Tick(DateSchedule schedule)
    {
        while (true)
        {
            // Clamped at zero, so a tour that has ended shows no negative time.
            txtTime.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(Math.Floor(Math.Max(schedule.GetEndSeconds(), 0)));
            yield return Wait.Seconds(1);
        }
    }
}
