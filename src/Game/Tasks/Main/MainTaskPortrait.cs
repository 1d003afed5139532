using Game.Framework.Repositories;

namespace Game.Tasks.Main;

/// <summary>The face of whoever speaks on a board; an id that is no goods shows the harbour's own keeper.</summary>
static class MainTaskPortrait
{
    const int Fallback = 902000016;
    const int SmallestGoods = 1000000;

    public static Sprite Of(int goodsId, bool fallback = true) =>
        IconRepository.Instance.GetSprite(fallback && goodsId < SmallestGoods ? Fallback : goodsId);

    public static Node Build(out Image face, float size = 84)
    {
        face = Ui.Image().Named("Face");
        return Ui.Shape(Theme.Card(Tone.Sea), face).Size(size).Named("Portrait").Node;
    }
}
