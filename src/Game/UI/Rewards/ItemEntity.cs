namespace Game.UI.Rewards;

/// <summary>A picture with a count, which it shows once its first frame has ended.</summary>
public sealed class ItemEntity : Component
{
    int count;
    Sprite? sprite;

    public int GoodsId { get; set; }

    public static ItemEntity Build() => Ui.Icon(size: 72).Named("Item")
        .Holding(Ui.Label("", TextStyle.SmallOutlined).Named("Text").At(Anchor.BottomRight)).Node.Add(new ItemEntity());

    public void SetContent(int count, Sprite sprite) => (this.count, this.sprite) = (count, sprite);

    protected override void OnStart() =>
        After(Wait.EndOfFrame, () => (Node.Child("Text").Get<Label>().Text, Node.Get<Image>().Sprite) = ($"{count}", sprite));
}
