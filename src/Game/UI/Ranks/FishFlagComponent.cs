using Game.UI.Widgets;

namespace Game.UI.Ranks;

/// <summary>A mark on a fish that is fed or fighting. It starts hidden.</summary>
public sealed class FishFlagComponent : UITagGroup
{
    public enum EType
    {
        Full,
        InBattle,
    }

    public static FishFlagComponent Build() => Ui.Icon(size: 30).Named("Flag").Inactive()
        .Node.Add(new FishFlagComponent { Elements = [Sprite.Load("ui/heart"), Sprite.Load("ui/bolt")] });

    public void SetFlag(EType type) => SetTagId((int)type);
}
