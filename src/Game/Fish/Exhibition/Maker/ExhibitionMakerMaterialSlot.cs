using Game.UI.Descriptions;

namespace Game.Fish.Exhibition.Maker;

/// <summary>One material of the selected product, with what the player holds of what it needs. Held, it describes the goods.</summary>
public sealed class ExhibitionMakerMaterialSlot : DescribedSlot
{
    public required Image icon { get; init; }
    public required Label txtCount { get; init; }

    /// <summary>The material row shown.</summary>
    public int Id { get; set; }

    public int ProductId { get; set; }

    public static ExhibitionMakerMaterialSlot Build(int index)
    {
        var icon = Ui.Image().Named("Icon").Size(64);
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, 0, -4);
        var face = Ui.Slot(Tone.Plain, icon, count).Size(84).Named($"Material{index}");
        return Describe(face, new ExhibitionMakerMaterialSlot { icon = icon, txtCount = count });
    }

    public void SetCount(int have, int need)
        => txtCount.Text = have >= need ? $"{have}/{need}" : $"<color=#ff6f61>{have}</color>/{need}";

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void SetActive(bool active) => Node.Active = active;
}
