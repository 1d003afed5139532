using Game.UI.Widgets;

namespace Game.UI.Ranks;

/// <summary>A row of pictures that lights up from its end.</summary>
public sealed class UIImageSeqAnimation : Component
{
    public required UITextureSwitch[] images;

    public static UIImageSeqAnimation Build(int count, string dark, string lit, float size = 28)
    {
        UITextureSwitch[] images = [.. Enumerable.Range(0, count).Select(_ => UITextureSwitch.Build(dark, lit).Size(size))];
        return Ui.Row(images.Select(image => image.Node)).Gap(2).Named("Lights").Add(new UIImageSeqAnimation { images = images });
    }

    /// <summary>Lights the last picture and so many more.</summary>
    public void SetIndex(int index)
    {
        for (var i = 0; i < images.Length; i++)
            images[^(i + 1)].SetElement(index >= i ? 1 : 0);
    }
}
