/*
 * Holds the views of one dish and forwards clicks, without knowing any dish data itself.
 * FloatingRestaurantSlotController sets the Id, picture, name and count and assigns onClick, while
 * Change picks which of the two marks shows.
 */
namespace Game.Fish.Restaurant;

/// <summary>One dish of a tab: its picture, name and how many the player has, marked when it is still to be researched.</summary>
public sealed class FloatingRestaurantSlot : Component
{
    public Action? onClick;

    public required Label desc { get; init; }
    public required Image icon { get; init; }
    public required Button btn { get; init; }
    public required Node disableGo { get; init; }
    public required Node enableGo { get; init; }
    public required Label txtCount { get; init; }

    /// <summary>
    /// The id of the dish on show, not the slot's position, which only goes into the node's name in
    /// Build.
    /// </summary>
    public int Id { get; set; }

    public static FloatingRestaurantSlot Build(int index)
    {
        var icon = Ui.Image().Named("Icon");
        var count = UI.Slots.SlotParts.Count().At(Anchor.BottomRight, 0, -4);
        // Both marks sit at the same corner, so just one of them should be active; Change flips
        // them as a pair.
        var unknown = Ui.Shape(Theme.Plate(Tone.Plain, 99), Ui.Icon("ui/question", 22)).Size(30).Named("Unknown").At(Anchor.TopLeft, -4, 4);
        var known = Ui.Shape(Theme.Plate(Tone.Confirm, 99), Ui.Icon("ui/tick", 22)).Size(30).Named("Known").At(Anchor.TopLeft, -4, 4);
        var name = Ui.Label("", TextStyle.Small).Named("Name").Width(130);
        var face = Ui.Slot(Tone.Gold, icon, count, unknown, known).Size(110);
        var button = Ui.Pressable(Ui.Column(face, name).Gap(4)).Named($"Dish{index}");
        return button.Node.Add(new FloatingRestaurantSlot
        {
            desc = name,
            icon = icon,
            btn = button,
            disableGo = unknown,
            enableGo = known,
            txtCount = count,
        });
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    /// <param name="enable">Whether the dish has been researched.</param>
    public void Change(bool enable) => (enableGo.Active, disableGo.Active) = (enable, !enable);

    public void SetCount(int count) => txtCount.Text = $"{count}";

    public void SetDesc(string text) => desc.Text = text;

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    /// <summary>
    /// onClick is read at the time of the click, so it can be assigned or replaced after the slot
    /// has started.
    /// </summary>
    protected override void OnStart() => btn.Clicked += () => onClick?.Invoke();
}
