namespace Game.UI.Widgets;

/// <summary>Shows one of several pictures, chosen by its index.</summary>
public class UITagGroup : Component
{
    public required IReadOnlyList<Sprite> Elements { get; init; }

    /// <summary>The node's own image, unless another is given.</summary>
    public Image Image { get => field ??= Node.Get<Image>(); init; }

    public void SetTagId(int id) =>
        Image.Sprite = Elements.ElementAtOrDefault(id) ?? throw new ArgumentException($"out bound range id:{id}");
}
