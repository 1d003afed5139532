/*
 * Connects the tabs to the pools and keeps one slot view alive for the chosen pool. OnCreate
 * collects the tables and services, and OnStart hooks up the tabs and starts the timer. Choosing a
 * tab runs OnUpdate, which replaces the slot through CreateAndClear and then fills its new model.
 * Current is shared between that path and the timer.
 */
using Game.Data.Gasha;
using Game.Data.Queries.Buildings;
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Gasha;
using Game.Data.Queries.Species;
using Game.Framework.Configuration;
using Game.Framework.Localisation;
using Game.Framework.Repositories;
using Game.UI.Widgets;
using Game.User.Gasha;

namespace Game.Heroes.Gacha;

/// <summary>The pool menu: a tab for each pool, and the slot of the chosen one, whose time left it refreshes each second.</summary>
public sealed class GashaHandler : Component
{
    public const string DefaultAssetName = "Gachas";

    const int FirstPool = 1;
    const int LastPool = 999;
    /// <summary>
    /// The record type used to decide whether the player has a row for the pool.
    /// </summary>
    const int SingleDraw = 1;

    GashaDefObject pools = null!;
    PlayerGashaController gashas = null!;
    string bannerFolder = "";
    GoodsController goods = null!;
    FishDataController fish = null!;
    BuildObjectController buildings = null!;
    GashaScheduleController schedules = null!;
    GashaService service = null!;
    GashaMenuDisplay menuDisplay = null!;

    public string assetName { get; init; } = DefaultAssetName;
    public required UISelectGroup tabs { get; init; }
    public required Node content { get; init; }
    public required SceneObjectsRepository repository { get; init; }

    public GashaSlotView? Current { get; private set; }

    /// <summary>
    /// Everything fetched here is passed on to each new slot model, so it must be ready before the
    /// first tab is chosen.
    /// </summary>
    protected override void OnCreate()
    {
        var files = FileManager.Instance;
        pools = files.Get<GashaDefObject>();
        gashas = Player.Instance.GetController<PlayerGashaController>();
        bannerFolder = AssetBundleName.GetGashaData(LocalizationUtils.GetLanguageType());
        goods = files.GetDataController<GoodsController>();
        fish = files.GetDataController<FishDataController>();
        buildings = files.GetDataController<BuildObjectController>();
        schedules = files.GetDataController<GashaScheduleController>();
        service = files.GetManager<GashaService>();
        menuDisplay = new GashaMenuDisplay(schedules);
    }

    protected override void OnStart()
    {
        // Set before Init, so that a choice made while the menu is being set up already has its
        // handler.
        tabs.onSelect = OnUpdate;
        menuDisplay.Init(pools, tabs);
        StartRoutine(Tick());
    }

    public void OnUpdate(int index)
    {
        // Tabs count from 0 and pools from 1: tab 0 opens pool 1 and tab 4 pool 5. The result is
        // held between 1 and 999.
        var gashaId = Math.Clamp(index + FirstPool, FirstPool, LastPool);
        var row = pools.Get(gashaId);
        // Must come before Current is read, since it replaces both the view and its model.
        CreateAndClear(string.Format("{0}/{1}", assetName, row.AssetName));
        var model = Current!.Model;
        model.SlotId = index;
        model.onExpired = OnUpdateMenuStatus;

        // A pool that the player has no rows for is shown, but cannot be drawn from.
        if (gashas.Find(gashaId, SingleDraw) is { } record)
            model.Update(row, record.GashaId, record.Type);
        else
        {
            Log.Warning($"The player has no draw row for the gacha {gashaId}.");
            model.UpdateUnavailable(row);
        }

        model.UpdateExpired();
        if (index < tabs.Max())
            menuDisplay.DoUpdate(tabs.Buttons[index], gashaId);
    }

    public void SelectDefault(int index) => tabs.SetTag(index);

    /// <summary>
    /// Takes the index of the tab to hide and moves on to the first tab still active. When none is
    /// left, the slot on show stays as it is.
    /// </summary>
    public void OnUpdateMenuStatus(int index)
    {
        tabs.SetVisible(index, false);
        if (tabs.Buttons.FirstOrDefault(tab => tab.Node.Active) is not { } first)
            return;
        tabs.SetDefaultTag(first.Id);
        OnUpdate(first.Id);
    }

    /// <summary>
    /// The old slot is destroyed before the new one is added, so content holds one at a time. The
    /// copy gets its model before Reveal, and DoStart runs once it is in place under content.
    /// </summary>
    public void CreateAndClear(string name)
    {
        content.Children.FirstOrDefault()?.Destroy();
        var copy = repository.Clone(name, instance: true);
        var view = copy.Get<GashaSlotView>();
        view.Model = new GashSlotViewModel(bannerFolder, goods, fish, buildings, schedules, service);
        view.Reveal();
        copy.SetParent(content);
        copy.Scale = Vector2.One;
        copy.LocalPosition = Vector3.Zero;
        view.DoStart();
        Current = view;
    }

    /// <summary>
    /// Waits before the first refresh, and does nothing while no pool has been chosen yet. Current
    /// is read anew each second, so a replaced slot is picked up without restarting the routine.
    /// </summary>
    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Current?.Model.Tick();
        }
    }
}
