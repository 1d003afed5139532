namespace Game.UI.Descriptions;

/// <summary>What one press asks to have described.</summary>
/// <param name="Position">Where the press happened, on the screen.</param>
/// <param name="OffsetPos">From there to the middle of the box.</param>
public readonly record struct UiWidgetModel(
    UIWidgetDescEntity.Type Type, int GoodsId, int Count, int Cell, Vector2 Position, Vector2 OffsetPos);
