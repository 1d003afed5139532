/*
 * Draws one day of the calendar as a pressable card with its reward, count and two marks. Build
 * assembles the nodes, and OnCreate gives the slot a model of its own. Day, count and the outline
 * flag then arrive through bindings, while colour, picture, state, marks and visibility come
 * through callbacks set in OnModelChanged. A press goes the other way, from the button to the
 * model's OnConfirm.
 */
using Engine.Binding;
using Game.Events.DailyReward.ViewModels;
using Game.Framework.Repositories;
using Game.UI.Clips;
using Game.UI.Display;

namespace Game.Events.DailyReward.Views;

/// <summary>A day of the calendar: its card, its reward, and the marks for taken and for made up.</summary>
public sealed class DailyRewardSlotView : View<DailyRewardSlotViewModel>
{
    public const float Width = 88;
    public const float Height = 80;
    const string Figure = "figures/events/day_slot";

    static readonly TextId DayCaption = new(4155);

    public required UIColorGroup colorGroup { get; init; }
    public required CustomUIMovieClip skeleton { get; init; }
    public required Image icon { get; init; }
    public required Label txtDay { get; init; }
    public required Label txtCount { get; init; }
    public required Node confirm { get; init; }
    public required Button button { get; init; }
    public required Node complement { get; init; }

    /// <summary>
    /// The icon's resting height, unknown until the first Bounce measures it and kept unchanged
    /// from then on.
    /// </summary>
    float? restY;

    /// <summary>How high today's reward bounces.</summary>
    public float upFactor { get; init; } = 7;

    public static DailyRewardSlotView Build(int position)
    {
        var skeleton = CustomUIMovieClip.Build(Figure, nameof(DailyRewardSlotViewModel.EState.Day));
        var day = Ui.Label("", TextStyle.Small with { Size = 15 }).Named("Day").Pin(Anchor.Top, 0, -12);
        var icon = Ui.Icon(size: 44).At(Anchor.Center, 0, 2);
        var count = Ui.Label("", TextStyle.SmallOutlined with { Size = 16 }).Named("Count").Pin(Anchor.BottomRight, -22, 12);
        var confirm = Ui.Emblem("ui/tick", Tone.Confirm, 36).Named("Taken").Pin(Anchor.Center, 0, 0).Node.Inactive();
        var complement = Ui.Emblem("ui/turn", Tone.Gold, 30).Named("MakeUp").Pin(Anchor.TopRight, -6, -6).Node.Inactive();
        var face = Ui.Stack(skeleton.Node, day, icon, count, confirm, complement);
        var button = Ui.Pressable(face).Size(Width, Height);

        // A day that takes no press is a day to come or one that is done, not a forbidden one.
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        // Positions count from 0 and node names from 1, so position 0 is named Day1.
        var node = button.Node.Named($"Day{position + 1}");
        // The colour group must leave these alone: the day's number, the count and each visual
        // below the tick keep their own colours when the card is tinted.
        Node[] untinted = [day.Node, count.Node, .. confirm.FindAllBelow<Visual>().Select(each => each.Node)];
        var colorGroup = face.Add(new UIColorGroup { ignoreObject = untinted });
        return node.Add(new DailyRewardSlotView
        {
            colorGroup = colorGroup,
            skeleton = skeleton,
            icon = icon,
            txtDay = day,
            txtCount = count,
            confirm = confirm,
            button = button,
            complement = complement,
        });
    }

    protected override void OnCreate()
    {
        // The slot makes its model itself, so whoever fills the calendar writes to that model
        // instead of supplying one. The model comes before Reveal so that the view has something
        // to show.
        Model = new DailyRewardSlotViewModel();
        Reveal();
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Day, day => txtDay.Text = BBCodeConverter.ReplaceText(DayCaption, [day]));
        Bind(model => model.Count, count => txtCount.Text = $"×{count}");
        Bind(model => model.SpriteOutline, Bounce);
    }

    protected override void OnModelChanged(DailyRewardSlotViewModel? previous, DailyRewardSlotViewModel current)
    {
        current.OnUpdateColor = colorGroup.SetColor;
        current.OnUpdateGoodsId = goodsId => icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        // The state's name is used as the animation's name, so renaming a member of EState also
        // changes which animation is asked for.
        current.OnUpdateState = state => skeleton.SetAnimation(state.ToString(), loop: true);
        current.OnDraw = taken => confirm.Active = taken;
        current.OnVisible = visible => Node.Active = visible;
        current.OnInteractive = pressable => button.Interactable = pressable;
        current.OnVisibleComplement = visible => complement.Active = visible;
    }

    protected override void OnStart()
    {
        // OnConfirm is looked up at each press, so it may be set or replaced after the slot has
        // started. With none set, a press does nothing.
        button.Clicked += () => Model.OnConfirm?.Invoke();
        complement.Active = false;
    }

    /// <summary>Today's reward bounces; any other gives one shake as it is drawn.</summary>
    void Bounce(bool outline)
    {
        // An endless bounce stops where it stands, so the reward goes back to its place before it moves again.
        icon.Node.KillTweens(complete: true);
        // Measured once only. If a bounce from 0 to 7 were stopped at 5 and that height taken as
        // the rest, the next bounce would aim for 12, and the icon would creep away from its
        // place.
        restY ??= icon.Node.LocalPosition.Y;
        icon.Node.LocalPosition = icon.Node.LocalPosition with { Y = restY.Value };
        // The target is counted from the height just restored, so repeated calls with the same
        // upFactor reach the same peak.
        if (outline)
            icon.Node.TweenLocalY(icon.Node.LocalPosition.Y + upFactor, .75f).Ease(Ease.OutQuad).BackAndForth();
        else
            icon.Node.PunchPosition(new Vector2(0, upFactor), 1, swingsPerSecond: 5);
    }
}
