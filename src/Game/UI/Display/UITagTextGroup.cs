namespace Game.UI.Display;

/// <summary>A picture with a caption, both chosen by one index. The caption is the child "Text".</summary>
public sealed class UITagTextGroup : Component
{
    public required Sprite[] Elements;
    public required TextId[] TxtList;

    public static UITagTextGroup Build(params UITagTextStruct[] tags) =>
        Ui.Image().Named("Tag").Holding(Ui.Label(style: TextStyle.SmallOutlined).Named("Text").Pin(Anchor.Bottom))
            .Node.Add(new UITagTextGroup
            {
                Elements = [.. tags.Select(tag => tag.Sprite)],
                TxtList = [.. tags.Select(tag => tag.TextDef)]
            });

    public void SetTagId(int id)
    {
        Node.Get<Image>().Sprite = Elements[id];
        Node.Child("Text").Get<Label>().Text = TxtList[id];
    }
}

/// <summary>A picture and its caption.</summary>
public readonly record struct UITagTextStruct(Sprite Sprite, TextId TextDef);
