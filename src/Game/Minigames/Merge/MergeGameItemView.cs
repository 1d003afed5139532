namespace Game.Minigames.Merge;

/// <summary>One level of the picked item's chain: its picture and level, covered while the player has never made it.</summary>
public sealed class MergeGameItemView : Component
{
    public required Label txtLevel { get; init; }
    public required Image icon { get; init; }
    public required Node hasItem { get; init; }

    public static MergeGameItemView Build(int index)
    {
        var picture = Ui.Icon(size: 40);
        var level = Ui.Label("", TextStyle.SmallOutlined with { Size = 14 }).Named("Level");
        var cover = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.55f), 8), Ui.Icon("ui/lock", 18).At(Anchor.Center)).Named("Unmade").Float();
        var view = new MergeGameItemView { txtLevel = level, icon = picture, hasItem = cover.Node };
        Ui.Stack(Ui.Shape(Theme.Well), picture.At(Anchor.Center), level.Pin(Anchor.BottomRight, -3, 1), cover).Named($"Chain{index}").Size(44)
            .With(view);
        return view;
    }
}
