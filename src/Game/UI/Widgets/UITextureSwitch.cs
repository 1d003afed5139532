namespace Game.UI.Widgets;

/// <summary>Switches its node's image between a few pictures.</summary>
public sealed class UITextureSwitch : Component
{
    public required IReadOnlyList<Sprite> Element { get; init; }

    /// <summary>An image that starts with the first of these pictures.</summary>
    public static UITextureSwitch Build(params IReadOnlyList<string> addresses) =>
        Ui.Image(addresses[0]).Node.Add(new UITextureSwitch { Element = [.. addresses.Select(address => Sprite.Load(address))] });

    public void SetElement(int id) => Node.Get<Image>().Sprite = Element[id];
}
