namespace Game.UI.Milestones;

/// <summary>One reward along a <see cref="ProgressbarHandler"/>.</summary>
public sealed class ProgressbarRewardItem : Component
{
    /// <summary>The count that earns it.</summary>
    public required Label process;

    public required Image imgReward;
    public required Label rewardCount;
    public required Button btnClick;

    /// <summary>Shows while it can be collected.</summary>
    public required Node tip;

    /// <summary>Shows once it has been collected.</summary>
    public required Node done;

    /// <summary>Takes <see cref="Pk"/>.</summary>
    public Action<int>? Click;

    /// <summary>The id of the player's record of this reward.</summary>
    public int Pk { get; set; }

    public static ProgressbarRewardItem Build()
    {
        var (icon, needed) = (Ui.Image().Named("Icon"), Ui.Label(style: TextStyle.Small).Named("Needed"));
        var count = Ui.Label(style: TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, 2, -5);
        var ready = Ui.Dot().Named("Ready").Inactive();
        var collected = Ui.Icon("ui/tick", 48).Named("Collected").Inactive();
        var button = Ui.Pressable(Ui.Slot(Tone.Gold, icon, count, collected, ready).Size(72));
        button.Node.Get<ButtonFace>().GreysWhenOff = false;

        return Ui.Column(button, needed).Gap(0).Add(new ProgressbarRewardItem
        {
            process = needed,
            imgReward = icon,
            rewardCount = count,
            btnClick = button,
            tip = ready,
            done = collected,
        });
    }

    protected override void OnStart() => btnClick.Clicked += () => Click?.Invoke(Pk);
}
