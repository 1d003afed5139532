/*
 * Builds and holds the widgets for one side of the comparison. Build creates the labels, the fish
 * slots and an empty placeholder, and CombatantInfoController fills them afterwards. The figure is
 * swapped by calling Detach and then Attach, since Attach itself removes nothing.
 */
using Game.UI.Slots;

namespace Game.Arena.Stage;

/// <summary>One side of the comparison: its owner's figure and name, its power and its fish.</summary>
public sealed class CombatantInfoView : Component
{
    const float FigureScale = 2.2f;
    const float FishScale = .62f;

    public required Label nickname;
    public required Label point;
    public required FishInfoSlot[] slots;
    public required Node placeholder;

    public IReadOnlyList<FishInfoSlot> Slots => slots;

    public static CombatantInfoView Build(string name, Tone tone, int fishCount)
    {
        var nickname = Ui.Label("", TextStyle.Heading).Named("Nickname");
        var point = Ui.Label("0", TextStyle.Strong).Named("Power");
        // Names count from 1 while the array counts from 0, so Fish1 is slots[0].
        FishInfoSlot[] slots = [.. Enumerable.Range(1, fishCount).Select(index => FishInfoSlot.Build().Named($"Fish{index}"))];
        // Each cell is given the card's scaled size, Side times .62, to match the shrunken card
        // inside it. Changing FishScale adjusts both together.
        var fish = Ui.Grid(3, slots.Select(slot => Ui.Stack(slot.Node.Scaled(FishScale)).Size(FishCard.Side * FishScale)))
            .Gap(6).Named("Fish");
        // The placeholder has no size and carries the scale itself, so a figure put inside at
        // scale one is drawn 2.2 times as large.
        var placeholder = new Node("Figure").Size(0).At(Anchor.Bottom, 0, 20).Scaled(FigureScale);
        var heading = Ui.Column(nickname, Ui.Row(Ui.Icon("ui/shield", 26), point).Gap(6).Centered()).Gap(4);
        return Ui.Column(Ui.Stack(Ui.Shape(Theme.Meadow).Float(), placeholder).Height(150), heading, fish)
            .Gap(8).Named(name).On(Theme.Card(tone)).Pad(14)
            .Add(new CombatantInfoView { nickname = nickname, point = point, slots = slots, placeholder = placeholder });
    }

    public void SetNickname(string value) => nickname.Text = value;

    public void SetPoint(string value) => point.Text = value;

    public void Attach(Node figure)
    {
        // Position and scale are reset after the parent changes, so that the figure sits at the
        // placeholder's origin and takes its size from the placeholder alone.
        figure.SetParent(placeholder);
        figure.LocalPosition = Vector3.Zero;
        figure.Scale = Vector2.One;
    }

    public void Detach() => placeholder.DestroyChildren();

    protected override void OnCreate()
    {
        nickname.Text = "";
        point.Text = "0";
    }
}
