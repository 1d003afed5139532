/*
 * Holds the parts of one milestone and passes its press on. Build makes the nodes, OnCreate hides
 * the claimed mark and hooks the button, and NewTaskProgressRewardController then fills the texts,
 * sets Pk and OnClick, and switches the marks.
 */
namespace Game.Tasks.Newbie.View;

/// <summary>One milestone along the programme's bar: its reward, the points it needs, and its marks.</summary>
public sealed class NewTaskProgressReward : Component
{
    /// <summary>
    /// Sent with the press; it has to be set before the milestone becomes claimable.
    /// </summary>
    public int Pk { get; set; }

    public required Node tip { get; init; }

    public required Image rewardIcon { get; init; }

    public required Label rewardCount { get; init; }

    public required Label score { get; init; }

    public required Button btn { get; init; }

    public required Node done { get; init; }

    /// <summary>
    /// Null until a controller is attached, and a press then does nothing.
    /// </summary>
    public Action<int>? OnClick { get; set; }

    public static NewTaskProgressReward Build(int order)
    {
        var icon = Ui.Image().Named("RewardIcon").Size(48);
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("RewardCount").At(Anchor.BottomRight, 0, -2);
        var glow = Ui.Shape(new ShapeStyle(Theme.Gold.WithAlpha(.55f), 99)).Named("Tip").Size(84).Float().Node;
        // Lies over the chest and is inactive until the controller's Done turns it on.
        var tick = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.55f), 16), Ui.Icon("ui/tick", 36)).Named("Done").Float().Node;
        var chest = Ui.Slot(Tone.Gold, icon, count).Size(68);
        var button = Ui.Pressable(Ui.Stack(glow, chest.Node, tick)).Named("Claim");
        var points = Ui.Label("", TextStyle.Small).Named("Score");
        var view = Ui.Column(button.Node, Ui.Shape(Theme.Pill, points.Verbatim()).Pad(8, 0).Node).Gap(4).Named($"Tier{order}");
        return view.Add(new NewTaskProgressReward { tip = glow, rewardIcon = icon, rewardCount = count, score = points, btn = button, done = tick });
    }

    protected override void OnCreate()
    {
        done.Active = false;
        // Hooked once; OnClick and Pk are read at the moment of the press, so values set by later
        // redraws take effect without hooking again.
        btn.Clicked += () => OnClick?.Invoke(Pk);
    }

    /// <summary>A claimable milestone glows and can be pressed; any other cannot.</summary>
    public void SetTip(bool value)
    {
        tip.Active = value;
        // Blocks a press on a milestone that is already done or still short of points.
        btn.Interactable = value;
    }
}
