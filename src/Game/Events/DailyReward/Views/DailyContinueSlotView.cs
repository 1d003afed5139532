/*
 * Shows one streak reward as a pressable slot. Build lays out the nodes, and OnCreate gives the
 * slot its own model. Values then arrive by the bindings of OnInitialize, tint and button state by
 * the delegates set in OnModelChanged, and a press goes back to the model, which decides whether
 * to send a claim.
 */
using Engine.Binding;
using Game.Events.DailyReward.ViewModels;
using Game.Framework.Repositories;
using Game.UI.Display;

namespace Game.Events.DailyReward.Views;

/// <summary>A streak reward: its goods, how many days it needs, and the press that claims it.</summary>
public sealed class DailyContinueSlotView : View<DailyContinueSlotViewModel>
{
    static readonly TextId DaysCaption = new(4154);

    public required Image icon { get; init; }
    public required Label count { get; init; }
    public required Label days { get; init; }
    public required Button button { get; init; }
    public required UIColorGroup colorGroup { get; init; }

    public static DailyContinueSlotView Build(int position)
    {
        var icon = Ui.Icon(size: 46);
        var count = Ui.Label("", TextStyle.SmallOutlined with { Size = 16 }).Named("Count").At(Anchor.BottomRight, -3, 3);
        var days = Ui.Label("", TextStyle.Small with { Size = 15 }).Named("Days");
        var face = Ui.Column(Ui.Slot(Tone.Gold, icon, count).Size(70), days).Gap(2);
        var button = Ui.Pressable(face);
        // A reward that cannot be claimed gets its tint from colorGroup, so the button's own
        // greying is turned off.
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        // The group covers the face but leaves out both labels, which keep their own colours under
        // the tint.
        var colorGroup = face.Add(new UIColorGroup { ignoreObject = [days.Node, count.Node] });
        return button.Node.Named($"Streak{position}").Add(new DailyContinueSlotView
        {
            icon = icon,
            count = count,
            days = days,
            button = button,
            colorGroup = colorGroup,
        });
    }

    protected override void OnCreate()
    {
        Model = new DailyContinueSlotViewModel();
        Reveal();
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Count, amount => count.Text = $"×{amount}");
        Bind(model => model.GoodsId, goodsId => icon.Sprite = IconRepository.Instance.GetSprite(goodsId));
        Bind(model => model.Days, needed => days.Text = BBCodeConverter.ReplaceText(DaysCaption, [$"{needed}"]));
    }

    /// <summary>
    /// Model is read at the press, so the click reaches the model of that moment.
    /// </summary>
    protected override void OnStart() => button.Clicked += () => Model.OnClick?.Invoke();

    protected override void OnModelChanged(DailyContinueSlotViewModel? previous, DailyContinueSlotViewModel current)
    {
        // Colour and claimability have no bindable to replay them, so a new model must be given
        // both after this has run.
        current.OnChangeColor = colorGroup.SetColor;
        current.OnActiveButton = claimable =>
        {
            button.Interactable = claimable;
            // Punches on each call with true, even when the button was already on, so a repeated
            // update swings it again.
            if (claimable)
                button.Node.PunchScale(.12f, .6f, swingsPerSecond: 4);
        };
    }
}
