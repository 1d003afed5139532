using Engine.Figures;

namespace Game.Social.Freighter;

/// <summary>Where the boats' moving pictures are found.</summary>
static class FreighterBoats
{
    public const string Idle = "Idle";
    public const string Swim = "Swim";

    /// <summary>The picture of a goods id, by the digit, the category and the id.</summary>
    public static string Address(int goodsId) => $"art/Goods/{goodsId / 100_000_000}/{goodsId / 1_000_000}/{goodsId}";

    public static Node Picture(int goodsId, string clip) =>
        new Node($"{goodsId}").With(new Figure(Address(goodsId), loop: clip) { FitsBox = true });
}
