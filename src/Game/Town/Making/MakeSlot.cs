/*
 * Draws one production of a factory and follows its countdown through the production's trigger.
 * SetProductionDef swaps the subscriptions and shows the resting state; the owner then calls
 * SetTimeActive(true) on the slot whose time should be seen. Ticks refresh that display until no
 * time is left, when the slot unsubscribes, returns to its resting look and calls OnNext so that
 * the owner can pick another. The field def is what all of this reads, and null means an empty
 * slot.
 */
using Game.Data.Factories;
using Game.Framework.Repositories;
using Game.UI.Currency;
using Game.User.Production;

namespace Game.Town.Making;

/// <summary>One slot of a factory's queue: empty, waiting, running or finished.</summary>
public sealed class MakeSlot : Component
{
    /// <summary>What a speed-up is paid in.</summary>
    public const int Currency = GoodsConverter.ArenaCoin;

    static readonly TextId Free = new(3003);
    static readonly TextId Waiting = new(3004);
    static readonly TextId Finished = new(3005);

    readonly Shape ground = Ui.Shape(Theme.Hollow).Float();
    readonly Image icon = Ui.Image().Named("Icon");
    readonly Image tick = Ui.Icon("ui/check", 32).Named("Done").Pin(Anchor.TopRight, -20, -20);
    readonly Label text = Ui.Label("", TextStyle.Caption with { Size = 17, Wraps = true }).Named("State");
    readonly Label txtTime = Ui.Label("", TextStyle.Small).Named("Time");
    readonly Label txtBuyCost = Ui.Label("", TextStyle.Outlined with { Size = 19 }).Named("Cost");
    readonly Slider progress;
    PlayerFactoryProductionDef? def;

    MakeSlot()
    {
        progress = Ui.Gauge(Tone.Confirm, txtTime).Height(22);
        var price = Ui.Row(Ui.Icon("ui/bolt", 22), CurrencyPill.IconOf(Currency).Size(24), txtBuyCost).Gap(4).Centered();
        BtnBuy = Ui.Pressable(Ui.Shape(Theme.Key(Tone.Sea, 12) with { Lip = 4 }, price).Pad(new Insets(Bottom: 4)))
            .Named("SpeedUp").Height(36);
        // The production is looked up at the click, so the button follows whatever the slot holds
        // by then. It is shown only while the slot is running, which needs a production.
        BtnBuy.Clicked = () => OnSpeedUp?.Invoke(def!);
    }

    /// <summary>This slot's production has finished.</summary>
    public Action? OnNext { get; set; }

    public Action<PlayerFactoryProductionDef>? OnSpeedUp { get; set; }

    public Button BtnBuy { get; }

    /// <summary>
    /// False for an empty slot too, as the pattern does not match null; callers may therefore use
    /// def once this is true.
    /// </summary>
    public bool HasTimeLeft => def is { UpdateTime: > 0, Status: not PlayerFactoryProduction.Delete };

    public static MakeSlot Build(int position)
    {
        var slot = new MakeSlot();
        var body = Ui.Column(slot.icon.Height(58), slot.text, slot.progress, slot.BtnBuy).Gap(3).Centered().Pad(10, 6);
        // Starts inactive; the container turns on as many slots as the factory has.
        return Ui.Stack(slot.ground, body, slot.tick).Named($"Slot{position}").Height(138).Inactive().Add(slot);
    }

    /// <summary>Follows a production's countdown; none empties the slot. It waits until it is told to show its time.</summary>
    public void SetProductionDef(PlayerFactoryProductionDef? production)
    {
        // The icon bounces only when a visible, empty slot is filled, not when one production
        // replaces another or the slot is hidden.
        if (def is null && production is not null && Node.IsActive)
            icon.Node.PunchScale(.3f, .3f);
        // Must come before def changes, since it takes the handlers off the production that def
        // still points to. Otherwise the old production would go on driving this slot.
        Unsubscribe();
        def = production;
        def?.Trigger.onTick += OnTick;
        def?.Trigger.onCompleted += OnCompleted;
        icon.Node.Active = def is not null;
        SetSprite(def is null ? null : IconRepository.Instance.GetSprite(def.MaterialId));
        SetTimeActive(false);
    }

    /// <summary>Shows the time and the speed-up button, or else a word on how the slot stands.</summary>
    public void SetTimeActive(bool running)
    {
        // Read from the production and not from the running flag, so the tick can show as soon as
        // the product is collectable.
        var isDone = def is { IsCollectable: true };
        (progress.Node.Active, BtnBuy.Node.Active, text.Node.Active, tick.Node.Active) = (running, running, !running, isDone);
        text.Text = def is null ? Free : isDone ? Finished : Waiting;
        ground.Style = def is null ? Theme.Hollow : Theme.Card(isDone ? Tone.Confirm : running ? Tone.Sea : Tone.Plain);
        // Running requires a production: ShowTime would fail on null. OnNext keeps to this by
        // choosing slots with HasTimeLeft.
        if (running)
            ShowTime(def!);
    }

    public void SetSprite(Sprite? sprite) => icon.Sprite = sprite;

    public void SetTime(string time) => txtTime.Text = time;

    public void SetCost(string cost) => txtBuyCost.Text = cost;

    /// <summary>
    /// Without this the production's trigger would keep a reference to the destroyed slot and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    void ShowTime(PlayerFactoryProductionDef production)
    {
        var whole = FileManager.Instance.Get<FactoryProductDefObject>().GetById(production.MaterialId).Timer;
        SetTime(TimeUtils.Instance.ConvertToTimerHours(production.UpdateTime));
        SetCost($"{production.ConvertTimeToCost()}");
        // The bar fills as time runs out: 30 seconds left of 120 gives 1 - 30/120 = 0.75. The
        // floor of 1 prevents a division by zero for a product without a duration.
        progress.Fraction = 1 - (float)production.UpdateTime / Math.Max(whole, 1);
    }

    // The timer reports its end a tick after 0, but the product can be collected from 0 on.
    void OnTick(int id, int secondsLeft)
    {
        // Decided by the production's own state, not by secondsLeft. A waiting slot that ticks
        // also updates its labels, but they stay hidden.
        if (HasTimeLeft)
            ShowTime(def!);
        else
            OnCompleted(id);
    }

    void OnCompleted(int id)
    {
        // Taken off first, so that the trigger's later end report does not advance the queue a
        // second time.
        Unsubscribe();
        SetTimeActive(false);
        OnNext?.Invoke();
    }

    void Unsubscribe()
    {
        def?.Trigger.onTick -= OnTick;
        def?.Trigger.onCompleted -= OnCompleted;
    }
}
