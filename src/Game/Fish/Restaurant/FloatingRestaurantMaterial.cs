namespace Game.Fish.Restaurant;

/// <summary>An ingredient that the research can try, with how many the player has.</summary>
public sealed class FloatingRestaurantMaterial : Component
{
    public const string Path = "FloatingRestaurantMaterial";

    public Action? onClick;

    public required Button btnClick { get; init; }
    public required Image icon { get; init; }
    public required Label txtCount { get; init; }

    /// <summary>The player's goods row, -1 when the player has none.</summary>
    public int Id { get; set; }

    public static FloatingRestaurantMaterial Build()
    {
        var icon = Ui.Image().Named("Icon");
        var count = UI.Slots.SlotParts.Count().At(Anchor.BottomRight, 0, -4);
        var button = Ui.Pressable(Ui.Slot(Tone.Plain, icon, count).Size(76)).Named("Material");
        return button.Node.Add(new FloatingRestaurantMaterial { btnClick = button, icon = icon, txtCount = count });
    }

    protected override void OnStart() => btnClick.Clicked += () => onClick?.Invoke();
}
