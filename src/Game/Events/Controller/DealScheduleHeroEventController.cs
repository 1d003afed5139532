using Game.Data.Queries.Products;
using Game.Framework.EventBus;
using Game.Tasks.Access;
using Game.Trade.Shop;
using Game.Trade.Shop.Deals;
using Game.User.Shop;

namespace Game.Events.Controller;

/// <summary>
/// The town's button of a deal package offered for the first days after the player got a hero: looked for again every
/// minute, so that it comes and goes while the town is shown.
/// </summary>
public sealed class DealScheduleHeroEventController : Component
{
    static readonly PerLaunch Touched = new();
    static readonly Wait OneSecond = Wait.Seconds(1);

    DealPackageManager? dealPackageManager;
    PlayerDealPackageHeroLogController heroLog = null!;
    DealService? service;
    Routine? countdownRoutine;
    bool running;

    public required Node hookBody { get; init; }
    public required Node hint { get; init; }
    public bool enableHint { get; init; } = true;
    public required AccessController accessController { get; init; }
    public int subTagId { get; init; }
    public required Label countdown { get; init; }
    public float detectIntervalSeconds { get; init; } = 60;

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
        heroLog = Player.Instance.GetController<PlayerDealPackageHeroLogController>();
        Show(hookBody, false);
        StartRoutine(Detection());
    }

    IEnumerator<Wait> Detection()
    {
        var interval = Wait.Seconds(detectIntervalSeconds);
        while (true)
        {
            Detect();

            // A countdown that ended with an earlier offer starts again for a later one.
            if (running && countdownRoutine is not { IsRunning: true })
                countdownRoutine = StartRoutine(Countdown());
            yield return interval;
        }
    }

    void Detect()
    {
        running = false;
        var windows = FileManager.Instance.GetDataController<DealPackageHeroScheduleController>();
        for (var index = 0; index < windows.Count; index++)
        {
            var row = windows.At(index);
            if (dealPackageManager?.ContainsByPackageId(row.PackageId) != true || !heroLog.ContainsByGoodsId(row.GoodsId))
                continue;
            var days = heroLog.GetCreateDays(row.GoodsId);
            if (row.StartDays <= days && days < row.EndDays)
            {
                service = dealPackageManager.GetServiceByPackageId(row.PackageId);
                running = true;
                break;
            }
        }
        hint.Active = enableHint && !IsTouch;
        Show(hookBody, running && accessController.Active);
    }

    IEnumerator<Wait> Countdown()
    {
        var shown = long.MinValue;
        while (running)
        {
            // As the offer's button does, it builds the text only when what it shows changes.
            var left = service?.IsActive() == true ? Math.Max(0, service.GetRenamingSeconds()) : (double?)null;
            if (left is { } seconds && TimeUtils.ShownStepOf(seconds) != shown)
            {
                shown = TimeUtils.ShownStepOf(seconds);
                countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(seconds);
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
