/*
 * Builds a pressable tile with an anchor for a model and a label for a name, and passes its
 * presses on through OnClick. Build puts this face and its ExhibitionProductSlotController on the
 * same node, which is how the controller finds it.
 */
namespace Game.Fish.Exhibition.Maker;

/// <summary>The face of one product button: the product's model on a tile, and its name.</summary>
public sealed class ExhibitionProductSlot : Component
{
    public const string Template = "BtnProduct";

    public Action? OnClick;

    public required Button btnClick { get; init; }
    public required Node dummy { get; init; }
    public required Label txtName { get; init; }

    public static Node Build()
    {
        var dummy = Ui.Stack().Named("Model").Size(70);
        var name = Ui.Label("", TextStyle.Small).Named("Name").Width(100);
        var button = Ui.Pressable(Ui.Column(Ui.Slot(Tone.Gold, dummy).Size(84), name).Gap(2)).Named("Product");
        return button.Node.With(new ExhibitionProductSlot { btnClick = button, dummy = dummy, txtName = name })
            .Add(new ExhibitionProductSlotController()).Node;
    }

    /// <summary>
    /// OnClick is read at each press, so the controller may set it after this runs; while it is
    /// null a press does nothing.
    /// </summary>
    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke();
}
