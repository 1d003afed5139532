using Game.Data.Queries.Products;
using Game.Framework.EventBus;
using Game.Tasks.Access;
using Game.Trade.Shop;
using Game.Trade.Shop.Deals;

namespace Game.Events.Controller;

/// <summary>
/// The town's button of a deal package offered for the first days of an account: there while such an offer runs, with
/// the time it has left and a "new" mark until any button of its kind has been pressed.
/// </summary>
public sealed class DealScheduleEventController : Component
{
    static readonly PerLaunch Touched = new();
    static readonly Wait OneSecond = Wait.Seconds(1);

    DealPackageManager? dealPackageManager;
    DealService? service;
    bool running;
    float elapsed;

    public required Node hookBody { get; init; }
    public required Node hint { get; init; }
    public bool enableHint { get; init; } = true;
    public required AccessController accessController { get; init; }
    public int subTagId { get; init; }
    public required Label countdown { get; init; }

    /// <summary>Seconds before the button shows.</summary>
    public float delay { get; init; } = .1f;

    public static bool IsTouch => Touched.Value is true;

    protected override void OnCreate()
    {
        dealPackageManager = DealPackageManager.Find();
        dealPackageManager?.StartCompleted += DoStart;
    }

    protected override void OnStart() => accessController.OnCallback += OnClick;

    protected override void OnDestroy()
    {
        if (dealPackageManager is { IsDestroyed: false } manager)
            manager.StartCompleted -= DoStart;
        accessController.OnCallback -= OnClick;
    }

    void DoStart()
    {
        Show(hookBody, false);
        running = false;
        var packageIds = FileManager.Instance.GetDataController<DealPackageScheduleController>().PackageIds();
        Array.Sort(packageIds);
        foreach (var packageId in packageIds)
        {
            if (dealPackageManager?.ContainsByPackageId(packageId) != true)
                continue;
            service = dealPackageManager.GetServiceByPackageId(packageId);
            running = service.IsScheduleActive();
            if (running)
                break;
        }
        if (!running)
            return;
        hint.Active = enableHint && !IsTouch;
        elapsed = 0;
        StartRoutine(Countdown());
    }

    protected override void OnUpdate()
    {
        if (!running)
            return;
        elapsed += Time.Delta;
        if (elapsed <= delay)
            Show(hookBody, accessController.Active);
        else
            running = false;
    }

    IEnumerator<Wait> Countdown()
    {
        var shown = long.MinValue;
        // The time is written before the first wait, so that the button never shows an empty tag.
        while (service?.IsActive() == true)
        {
            // A countdown of days changes its text once an hour: the town's steady frames build no string for it.
            var left = Math.Max(0, service.GetRenamingSeconds());
            if (TimeUtils.ShownStepOf(left) != shown)
            {
                shown = TimeUtils.ShownStepOf(left);
                countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(left);
            }

            yield return OneSecond;
        }
    }

    /// <summary>
    /// Shows the body only past its gate. Hides it by its scale, which keeps this button's routines running, and lets its neighbours close the gap.
    /// </summary>
    static void Show(Node body, bool shown)
    {
        body.Scale = shown ? Vector2.One : Vector2.Zero;
        body.Box.Floats = !shown;
        body.RebuildLayout();
    }

    void OnClick()
    {
        Touched.Value = true;
        hint.Active = enableHint && !IsTouch;
        Notification.Instance.OpenShop((int)ShopController.ETagId.DealPackageStore, subTagId);
    }
}
