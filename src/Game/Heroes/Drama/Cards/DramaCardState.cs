namespace Game.Heroes.Drama.Cards;

/// <summary>A marker across a card: the ribbon of a card that can be opened, or the padlock of one still out of reach.</summary>
public sealed class DramaCardState : Component
{
    public required Image img { get; init; }
    public required Node state { get; init; }
    public required Label desc { get; init; }

    public static DramaCardState Build(string name, string icon, TextId text, Tone tone)
    {
        var img = Ui.Icon(icon, 30);
        var desc = Ui.Label(text, TextStyle.SmallOutlined).Named("Desc");
        var ribbon = Ui.Shape(Theme.Plate(tone, 12), Ui.Row(img.Node, desc.Node).Gap(4).Pad(10, 4)).Named(name).At(Anchor.Top, 0, 8);
        return ribbon.Node.Add(new DramaCardState { img = img, state = ribbon.Node, desc = desc });
    }

    public void DoShow() => state.Active = true;

    public void DoHide() => state.Active = false;

    public void SetSprite(Sprite sprite) => img.Sprite = sprite;
}
