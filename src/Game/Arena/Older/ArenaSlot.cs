/*
 * Shows one fish of a team as a pressable tile with a picture and a level, which can be filled
 * only once OnCreate has looked up its parts.
 */
using Game.Framework.Repositories;

namespace Game.Arena.Older;

/// <summary>A fish of a team shown by its grown-up picture and level.</summary>
public sealed class ArenaSlot : Component
{
    public int SlotId;
    /// <summary>
    /// ArenaTeamUpContainer files the slot under this id, not under SlotId, so it must be unique
    /// within one container.
    /// </summary>
    public int Id;
    public int GoodsId;

    Image holder = null!;
    Label level = null!;

    public Button Button { get; private set; } = null!;

    public static ArenaSlot Build(int slotId, int id)
    {
        var picture = Ui.Image().Named("Holder").Size(96);
        var tag = Ui.Shape(Theme.Pill, Ui.Label("", TextStyle.SmallOutlined).Named("TextLevelVar")).Named("Tag").Pad(8, 2).Pin(Anchor.Bottom);
        return Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Water).Float(), picture.Node.At(Anchor.Center), tag.Node).Size(110))
            .Named($"ArenaSlot{slotId}").Node.Add(new ArenaSlot { SlotId = slotId, Id = id });
    }

    protected override void OnCreate()
    {
        // These paths must match the names given in Build; renaming a part there breaks the lookup
        // here.
        holder = Node.Child("Holder").Get<Image>();
        level = Node.Child("Tag/TextLevelVar").Get<Label>();
        Button = Node.Get<Button>();
    }

    public void SetImage(Sprite? picture) => holder.Sprite = picture;

    public void SetImage(int goodsId)
    {
        GoodsId = goodsId;
        // The picture is borrowed from the adult icon's Image. If the icon has none, the sprite
        // becomes null and the old picture goes.
        SetImage(IconRepository.Instance.CloneAdult(goodsId, instance: false).Find<Image>()?.Sprite);
    }

    public void SetLevel(int value) => level.Text = $"{value}";
}
