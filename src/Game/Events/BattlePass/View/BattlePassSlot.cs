/*
 * Shows one reward as a pressable card with three overlays, one for each state. Build makes the
 * card, OnCreate maps states to overlays and applies the current state, and ChangeState switches
 * between them later. Whether a reward can be claimed is decided by the caller; a click is only
 * passed on through onClick.
 */
namespace Game.Events.BattlePass.View;

/// <summary>One reward of a tier: its goods, and whether it can be claimed, was claimed, or is still locked.</summary>
public sealed class BattlePassSlot : Component
{
    public enum EState
    {
        Claim = 0,
        Claimed = 1,
        Locked = 2,
    }

    /// <summary>
    /// Filled in OnCreate, once the overlay nodes are set. A ChangeState before that still records
    /// State, and OnCreate then applies it to the overlays.
    /// </summary>
    Dictionary<EState, Node> states = [];

    public Action? onClick { get; set; }

    public int SlotId { get; set; }

    /// <summary>
    /// Locked from the start, so a card that nobody has set yet cannot be pressed.
    /// </summary>
    public EState State { get; private set; } = EState.Locked;

    public required Button btn { get; init; }
    public required Image imgIcon { get; init; }
    public required Label txtName { get; init; }
    public required Label txtCount { get; init; }
    public required Node claimState { get; init; }
    public required Node claimedState { get; init; }
    public required Node lockedState { get; init; }

    public static BattlePassSlot Build(string name, Tone tone)
    {
        var icon = Ui.Icon(size: 72).Named("Icon");
        var count = Ui.Label("", TextStyle.SmallOutlined with { Size = 18 }).Named("Count").At(Anchor.BottomRight, 0, 2);
        var goods = Ui.Label("", TextStyle.Small with { Size = 14 }).Named("Name");
        var claim = Ui.Shape(Theme.Pill, Ui.Label(new TextId(4304), TextStyle.SmallOutlined with { Size = 15 }))
            .Named("Claim").Pad(10, 2).Pin(Anchor.Top, 0, -10);
        var claimed = Ui.Stack(
            new Node("Veil").On(new ShapeStyle(Theme.Paper.WithAlpha(.65f), 14)),
            Ui.Emblem("ui/tick", Tone.Confirm, 48)).Named("Claimed");
        var locked = Ui.Stack(
            new Node("Veil").On(new ShapeStyle(Theme.Ink.WithAlpha(.35f), 14)),
            Ui.Icon("ui/lock", 34).Pin(Anchor.TopRight, -4, -4)).Named("Locked");
        var face = Ui.Stack(
            Ui.Column(Ui.Stack(icon, count).Size(88, 80), goods).Gap(2).Pad(6),
            claimed, locked, claim).On(Theme.Card(tone)).Size(120, 128);
        var button = Ui.Pressable(face).Named(name);
        return button.Node.Add(new BattlePassSlot
        {
            btn = button,
            imgIcon = icon,
            txtName = goods,
            txtCount = count,
            claimState = claim,
            claimedState = claimed,
            lockedState = locked,
        });
    }

    protected override void OnCreate()
    {
        states = new() { [EState.Claim] = claimState, [EState.Claimed] = claimedState, [EState.Locked] = lockedState };
        // Reads onClick at each click, so the group may set it after this has run.
        btn.Clicked += () => onClick?.Invoke();
        ChangeState(State);
    }

    /// <summary>
    /// Leaves exactly one overlay active and lets the button be pressed only in Claim. It may be
    /// called again with the same state, as a refresh of the whole track does.
    /// </summary>
    public void ChangeState(EState state)
    {
        State = state;
        foreach (var (each, content) in states)
            content.Active = each == state;
        btn.Interactable = state == EState.Claim;
        // Ends the running pulse first. Otherwise a slot refreshed while still in Claim would get
        // a second tween on top of the first, and one that leaves Claim would keep pulsing while
        // hidden.
        claimState.KillTweens(complete: true);
        if (state == EState.Claim)
            claimState.TweenScale(1.12f, .5f).Ease(Ease.InOutSine).BackAndForth();
    }

    /// <summary>
    /// A count of 5 reads "×5"; a count of 1 is written out too.
    /// </summary>
    public void SetCount(int count) => txtCount.Text = $"×{count}";

    public void SetName(string name) => txtName.Text = name;

    public void SetIcon(Sprite? icon) => imgIcon.Sprite = icon;

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;
}
