namespace Game.Fish.Show;

/// <summary>A place of the answer strip, which shows a fish once it has been touched in its turn.</summary>
public sealed class PhotoSlot : Component
{
    public required Image icon { get; init; }

    public static PhotoSlot Build()
    {
        var icon = Ui.Icon("ui/question", 64).Named("Picture");
        var slot = Ui.Stack(icon.Node).On(Theme.Well).Size(80).Named("PhotoSlot");
        return slot.Add(new PhotoSlot { icon = icon });
    }
}
