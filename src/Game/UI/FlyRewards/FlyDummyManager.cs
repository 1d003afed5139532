namespace Game.UI.FlyRewards;

/// <summary>Knows the counters on the screen, and holds the icons that fly to them.</summary>
public sealed class FlyDummyManager : ComponentSingleton<FlyDummyManager>
{
    /// <summary>The kinds of counter.</summary>
    public enum EType
    {
        Gold, Money, Fish, Deco, Bag, Exp, GuildExp, Shell, FriendCoin, Silver, Coupon, Voucher, Cash, Arena,
    }

    public const int SliceMax = 10;

    const int CurrencyCategory = 900;
    const int ExperienceCategory = 901;
    const int CurrencyPerIcon = 5;

    // Held as components, in a list of the kind that the nodes keep: a list over the holder's own type, and the searches
    // over it, brought a family of types of their own.
    readonly List<Component> holders = [];

    public required Template<FlyDummyComponent>[] dummyComponents { get; init; }

    public required FlyDummyEmitterHandler EmitterHandler { get; init; }

    public static Node Build() => Ui.Canvas(Depth.Effects).Named(nameof(FlyDummyManager)).Tagged(nameof(GameTags.FlyDummyManager))
        .With(new FlyDummyManager
        {
            dummyComponents = [new(FlyDummyComponent.Build)],
            EmitterHandler = new() { startPositionOffset = 45 },
        });

    public static EType ConvertGoodsToType(int goodsId) => goodsId switch
    {
        GoodsConverter.GOLD => EType.Gold,
        GoodsConverter.DIAMOND => EType.Money,
        GoodsConverter.Shell => EType.Shell,
        GoodsConverter.FriendCoin => EType.FriendCoin,
        GoodsConverter.FishCoin => EType.Silver,
        GoodsConverter.ArenaCoin => EType.Arena,
        GoodsConverter.Coupon => EType.Coupon,
        GoodsConverter.Voucher => EType.Voucher,
        GoodsConverter.Cash => EType.Cash,
        GoodsConverter.Exp => EType.Exp,
        GoodsConverter.GuildExp => EType.GuildExp,
        _ => EType.Bag,
    };

    /// <summary>How many icons stand for an amount.</summary>
    public static int SliceRule(int goodsId, int count) =>
        GoodsConverter.ConvertToCategoryId(goodsId) is CurrencyCategory or ExperienceCategory
            ? Math.Clamp(count / CurrencyPerIcon, 1, SliceMax)
            : Math.Clamp(count, 0, SliceMax);

    public void Register(FlyDummyHolder holder)
    {
        if (!holders.Contains(holder))
            holders.Add(holder);
    }

    public void UnRegister(FlyDummyHolder holder) => holders.Remove(holder);

    /// <summary>The newest counter of a goods' kind, or none.</summary>
    public FlyDummyHolder? FindHolder(int goodsId)
    {
        var type = ConvertGoodsToType(goodsId);
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            if (holders[i] is FlyDummyHolder { } holder && holder.type == type)
                return holder;
        }

        Log.Error($"Holder not found by goodsId:{goodsId}");
        return null;
    }

    public FlyDummyComponent Clone(int id) => dummyComponents[id].Instantiate(Node);
}
