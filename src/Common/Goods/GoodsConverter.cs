using System.Globalization;

namespace Common.Goods;

/// <summary>
/// Reads a goods id. Its nine decimal digits are, from the left: category (three, the first being the kind), flag,
/// quality (above 0 for an advanced form) and a four-digit number. 305010001 is the advanced form of fish 305000001.
/// </summary>
public static class GoodsConverter
{
    public enum EType
    {
        Building,
        Deco,
        PunCar,
        Aquarium,
        Lab,
        Fish,
        Goods,
        Currency,
        EventActive,
    }

    public const int SIGN_CETEGORY_LENGHT = 3;
    public const int SIGN_FLAG = 1;
    public const int SIGN_QUALITY = 1;
    public const int SING_GOODS_LENGTH = 4;
    public const int BaseGoodsNumber = 100000000;

    public const int CATEGORY_100 = 100;
    public const int CATEGORY_101 = 101;
    public const int CATEGORY_102 = 102;
    public const int CATEGORY_103 = 103;
    public const int CATEGORY_200 = 200;
    public const int CATEGORY_201 = 201;
    public const int CATEGORY_250 = 250;
    public const int CATEGORY_705 = 705;
    public const int CATEGORY_706 = 706;
    public const int GuildHostBoat = 913;
    public const int Category917 = 917;

    public const int GOLD = 900000001;
    public const int DIAMOND = 900000002;
    public const int Shell = 900000003;
    public const int FriendCoin = 900000004;
    public const int FishCoin = 900000005;
    public const int ArenaCoin = 900000006;
    public const int Coupon = 900000007;
    public const int Voucher = 900000008;
    public const int Cash = 900000009;
    public const int Exp = 901000001;
    public const int Exp1 = Exp;
    public const int FishExp = 901000002;
    public const int Exp2 = FishExp;
    public const int GuildExp = 901000003;
    public const int TrophiesExp = 901000005;
    public const int Goods910000001 = 911000001;
    public const int Goods910000002 = 911000002;
    public const int Goods702009999 = 702009999;
    public const int ArenaGoodsId = 800000004;
    public const int TrainDealGoodsId = 800000005;
    public const int FishingField = 800000006;
    public const int GuildFishRoom = 101009999;

    /// <summary>Ids from here on are guild aquarium instances, not goods.</summary>
    public const int PrefixGuildRoomId = 1500000000;

    /// <summary>The goods id of fishing type 0.</summary>
    public const int BaseType = 705000000;
    public const int Type705000001 = 1;
    public const int Type705000002 = 2;
    public const int Type705000003 = 3;
    public const int Type705000004 = 4;
    public const int Type705090005 = 5;
    public const int Type705090006 = 6;

    /// <summary>The first five digits of every treasure chest.</summary>
    public const int Goods10101 = 10001;
    public const string Goods10001Str = "10001";

    const int QualityStep = 10000;
    const int BuildingToFeed = 601000000;
    const int QualityOffset = SIGN_CETEGORY_LENGHT + SIGN_FLAG;

    public static int ConvertToFirstId(int goodsId) => Digits(goodsId, 0, 1);
    public static int ConvertToCategoryId(int goodsId) => Digits(goodsId, 0, SIGN_CETEGORY_LENGHT);
    public static int ConvertToFlag(int goodsId) => Digits(goodsId, SIGN_CETEGORY_LENGHT, SIGN_FLAG);
    public static int ConvertToQuality(int goodsId) => Digits(goodsId, QualityOffset, SIGN_QUALITY);
    public static int ConvertToGoodsId(int goodsId) => Digits(goodsId, QualityOffset + SIGN_QUALITY, SING_GOODS_LENGTH);

    /// <summary>Whatever has no type of its own, experience and jewels among it, counts as a decoration.</summary>
    public static EType ConvertGoodsIdToType(int goodsId) => goodsId switch
    {
        _ when IsDeco(goodsId) => EType.Deco,
        _ when IsFactory(goodsId) => EType.Building,
        _ when IsAquarium(goodsId) => EType.Aquarium,
        _ when IsAquariumLab(goodsId) => EType.Lab,
        _ when IsPunCar(goodsId) => EType.PunCar,
        _ when IsCurrency(goodsId) => EType.Currency,
        _ when IsFish(goodsId) => EType.Fish,
        _ when IsGoods(goodsId) => EType.Goods,
        _ when IsEventActive(goodsId) => EType.EventActive,
        _ => EType.Deco,
    };

    public static bool IsDeco(int goodsId) => ConvertToFirstId(goodsId) == 8;
    public static bool IsFactory(int goodsId) => ConvertToCategoryId(goodsId) == CATEGORY_100;
    public static bool IsAquarium(int goodsId) => ConvertToCategoryId(goodsId) == CATEGORY_101;
    public static bool IsAquariumLab(int goodsId) => ConvertToCategoryId(goodsId) == CATEGORY_103;
    public static bool IsPunCar(int goodsId) => ConvertToFirstId(goodsId) == 2;
    public static bool IsCurrency(int goodsId) => ConvertToCategoryId(goodsId) == 900;
    public static bool IsFish(int goodsId) => ConvertToFirstId(goodsId) == 3;
    public static bool IsGoods(int goodsId) => ConvertToFirstId(goodsId) == 7;
    public static bool IsEventActive(int goodsId) => ConvertToCategoryId(goodsId) == Category917;
    public static bool IsJewel(int goodsId) => ConvertToCategoryId(goodsId) is 910 or 918;
    public static bool IsAdvance(int goodsId) => ConvertToQuality(goodsId) > 0;
    public static bool IsTreasureChest(int goodsId) => Digits(goodsId, 0, Goods10001Str.Length) == Goods10101;
    public static bool IsArena(int goodsId) => goodsId == ArenaGoodsId;
    public static bool IsTrainDeal(int goodsId) => goodsId == TrainDealGoodsId;
    public static bool IsFishingField(int goodsId) => goodsId == FishingField;
    public static bool IsFishExp(int goodsId) => goodsId == FishExp;
    public static bool IsTrophiesExp(int goodsId) => goodsId == TrophiesExp;
    public static bool IsGuildAquarium(int goodsId) => goodsId == GuildFishRoom;
    public static bool IsGuildAquariumId(int id) => id >= PrefixGuildRoomId;

    public static int ConvertFishingTypeToGoodsId(int type) => type + BaseType;
    public static int ConvertGoodsIdToFishingType(int goodsId) => goodsId - BaseType;

    /// <summary>An aquarium's feed has the aquarium's id in category 702.</summary>
    public static int ConvertBuildingToFeed(int goodsId) => goodsId + BuildingToFeed;

    /// <summary>The base form of a fish.</summary>
    public static int ConvertAdvanceGoodsFishGoodsId(int goodsId) => IsAdvance(goodsId) ? goodsId - QualityStep : goodsId;

    /// <summary>The advanced form of a fish.</summary>
    public static int ConvertGoodsFishIdToAdvanceGoodsId(int goodsId) => IsAdvance(goodsId) ? goodsId : goodsId + QualityStep;

    /// <summary>An amount as rich text: from 10000 on, whole thousands and a cyan K.</summary>
    public static string ConvertDisplayCurrency(long value) => value < 10000
        ? value.ToString(CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{value / 1000}<color=#56F1EC>K</color>");

    /// <summary>The experience for a production time: one point for each <paramref name="minutesExp"/>, at least one.</summary>
    public static int ConvertSecondTimeToExp(int seconds, int minutesExp) =>
        minutesExp == 0 ? 1 : Math.Max(1, seconds / 60 / minutesExp);

    // Digits count from the left, so that longer ids (guild aquariums) still have a kind and a category.
    static int Digits(int id, int start, int count)
    {
        Span<char> text = stackalloc char[11];
        id.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        if (id < 0 || start + count > length)
            throw new ArgumentOutOfRangeException(nameof(id), id, "Not a goods id.");
        return int.Parse(text.Slice(start, count), CultureInfo.InvariantCulture);
    }
}
