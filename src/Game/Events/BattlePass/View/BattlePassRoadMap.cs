/*
 * Builds one slot group per tier in a row inside a moveable scroll view, with the chest area
 * beside it. OnCreate collects those groups and forwards button clicks and scroll changes to
 * callbacks that a controller sets. The controller fills the groups through Groups, gives the
 * track's length with SetMaxPoint and then moves along it with MoveTo or Set. Which tier to jump
 * to and whether drawing is allowed are decided outside; this class only shows the result.
 */
using Game.UI.Scrolling;

namespace Game.Events.BattlePass.View;

/// <summary>
/// The track of tiers, scrolling sideways over its progress bar, with the chest at its end and the two buttons that
/// jump back to the reached tier and to the lowest tier whose reward waits.
/// </summary>
public sealed class BattlePassRoadMap : Component
{
    public enum EState
    {
        DisableDraw = 0,
        EnableDraw = 1,
    }

    /// <summary>
    /// Empty until OnCreate has run, so reading Groups or calling HideAll before that finds
    /// nothing.
    /// </summary>
    List<BattlePassSlotGroup> groups = [];

    public Action? onDraw { get; set; }
    public Action? onCurrentTier { get; set; }
    public Action? onMinRewardTier { get; set; }
    public Action<float>? onScrollValueChanged { get; set; }

    public required Node slotContent { get; init; }
    public required MoveableScrollView moveableScrollView { get; init; }
    public required Label drawPrice { get; init; }
    public required Label txtGoodsName { get; init; }
    public required Image imgChest { get; init; }
    public required Button btnDraw { get; init; }
    public required Node disableDrawGo { get; init; }
    public required Node enableDrawGo { get; init; }
    /// <summary>
    /// Read by the controller before each move and handed back as the duration argument.
    /// </summary>
    public float moveDuration { get; init; } = 1;
    public required Button btnCurrentTier { get; init; }
    public required Button btnMinRewardTier { get; init; }
    /// <summary>
    /// How far, as a share of the whole track, the scroll may be from a tier before its jump button
    /// shows. At .04 on a track of 50 tiers that is two tiers.
    /// </summary>
    public float screenTierPercent { get; init; } = .04f;

    public IReadOnlyList<BattlePassSlotGroup> Groups => groups;

    public static BattlePassRoadMap Build(int tiers)
    {
        // Groups are laid out in tier order from 1, which the controller relies on when it takes a
        // slot's group by its id minus 1.
        var row = Ui.Row(Enumerable.Range(1, tiers).Select(tier => BattlePassSlotGroup.Build(tier).Node)).Gap(14).Named("Tiers");
        var scroll = MoveableScrollView.Build(row);
        scroll.Node.Named("Track");

        var chest = Ui.Icon(size: 96).Named("ChestIcon");
        var name = Ui.Label("", TextStyle.Strong with { Size = 18 }).Named("ChestName");
        var price = Ui.Label("", TextStyle.Outlined).Named("DrawPrice");
        var draw = Ui.Button(Ui.Row(Ui.Label(new TextId(4306), TextStyle.Outlined), Ui.Icon("ui/ticket", 26), price).Gap(6), Tone.Violet)
            .Named("Draw");
        var closed = Ui.Label(new TextId(4307), TextStyle.Small with { Size = 15, Wraps = true }).Named("DrawClosed").Width(190).Height(66);
        var open = Ui.Image("ui/burst").Named("DrawOpen").Size(150);
        var chestArea = Ui.Column(Ui.Stack(open, chest).Size(130, 110), name, closed, draw.Node.MinSize(190))
            .Gap(6).Centered().On(Theme.Card(Tone.Violet)).Pad(12).Named("ChestArea").Width(220);

        var current = Ui.Button(Ui.Row(Ui.Icon("ui/star", 24), Ui.Label(new TextId(4308), TextStyle.SmallOutlined)).Gap(4), Tone.Sea)
            .Named("CurrentTier");
        var lowest = Ui.Button(Ui.Row(Ui.Icon("ui/gift", 24), Ui.Label(new TextId(4309), TextStyle.SmallOutlined)).Gap(4), Tone.Confirm)
            .Named("MinRewardTier");
        var track = Ui.Column(scroll.Node.Grow(), Ui.Row(current.Node, lowest.Node, Ui.Spacer()).Gap(10).Height(46)).Gap(6);
        var node = Ui.Row(track.Grow(), chestArea).Gap(Theme.Gap).Named("RoadMap");
        return node.Add(new BattlePassRoadMap
        {
            slotContent = row,
            moveableScrollView = scroll,
            drawPrice = price,
            txtGoodsName = name,
            imgChest = chest,
            btnDraw = draw,
            disableDrawGo = closed,
            enableDrawGo = open,
            btnCurrentTier = current,
            btnMinRewardTier = lowest,
        });
    }

    protected override void OnCreate()
    {
        // Only children active at this moment are taken, in row order. An inactive child would be
        // left out and shift the index of each group after it.
        groups = [.. slotContent.Children.Where(child => child.Active).Select(child => child.Get<BattlePassSlotGroup>())];
        btnDraw.Clicked += () => onDraw?.Invoke();
        moveableScrollView.onValueChanged = value => onScrollValueChanged?.Invoke(value);
        btnCurrentTier.Clicked += () => onCurrentTier?.Invoke();
        btnMinRewardTier.Clicked += () => onMinRewardTier?.Invoke();
        // Drawing stays closed until the controller has checked the player's row and set the real
        // state.
        SetDrawButtonState(EState.DisableDraw);
        // Turns the burst behind the chest without end; SetDrawButtonState only shows or hides
        // that node.
        enableDrawGo.TweenRotation(360, 12).Loop();
    }

    /// <summary>
    /// Must come before MoveTo and Set, since their points are measured on this length.
    /// </summary>
    public void SetMaxPoint(int point) => moveableScrollView.DoStart(point);

    /// <summary>
    /// The scroll view takes two points, and the track passes the same one for both.
    /// </summary>
    public void MoveTo(int point, bool follow, float duration, bool fill) =>
        moveableScrollView.MoveTo(point, point, follow, duration, fill);

    public void Set(int point, float duration) => moveableScrollView.Set(point, point, duration);

    public void SetDrawPrice(string price) => drawPrice.Text = price;

    public void SetGoodsName(string name) => txtGoodsName.Text = name;

    /// <summary>
    /// The closed note and the burst are never shown together, and the button can be pressed only
    /// in EnableDraw.
    /// </summary>
    public void SetDrawButtonState(EState state)
    {
        disableDrawGo.Active = state == EState.DisableDraw;
        enableDrawGo.Active = state == EState.EnableDraw;
        btnDraw.Interactable = state == EState.EnableDraw;
    }

    /// <summary>
    /// Hidden groups stay in the list, so indices still match tiers and a later DoShow brings them
    /// back.
    /// </summary>
    public void HideAll()
    {
        foreach (var group in groups)
            group.DoHide();
    }

    public void SetVisibleCurrentTier(bool visible) => btnCurrentTier.Node.Active = visible;

    public void SetVisibleMinRewardTier(bool visible) => btnMinRewardTier.Node.Active = visible;
}
