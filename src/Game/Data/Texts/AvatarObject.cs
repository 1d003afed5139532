/*
 * Keeps the avatars in display order as they are loaded: Add puts each row straight into its place
 * in a sorted list, which GetList hands out and Find searches.
 */
namespace Game.Data.Texts;

/// <summary>A portrait that a player can own or buy.</summary>
public sealed class AvatarDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int OrderId { get; } = row.Int("order_id");
    public int ReleaseFlag { get; } = row.Int("release_flag");
    public int Promote { get; } = row.Int("promote");
    public int Currency { get; } = row.Goods("currency");
    public int Price { get; } = row.Int("price");

    public bool IsRelease() => ReleaseFlag == 1;

    public bool IsPromote() => Promote == 1;
}

/// <summary>The avatars of the profile screen.</summary>
[Table(Def.AvatarObject, "avatar_def")]
public sealed class AvatarObject : Table<AvatarDef>
{
    protected override AvatarDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// GetList returns this very list, so a caller that changes it changes the order for everyone.
    /// </summary>
    readonly List<AvatarDef> sorted = [];

    /// <summary>Every avatar, in display order.</summary>
    public List<AvatarDef> GetList() => sorted;

    /// <summary>
    /// Scans the list from the front; null when no avatar has that goods id.
    /// </summary>
    public AvatarDef? Find(int goodsId) => sorted.Find(avatar => avatar.GoodsId == goodsId);

    /// <summary>
    /// Goes in after the last avatar whose OrderId is not greater, so equal orders keep file order.
    /// With 1, 2, 2, 5 loaded, a new 2 goes to index 3; a new 0 finds nothing, and -1 + 1 puts it
    /// at the front.
    /// </summary>
    protected override void Add(AvatarDef avatar) =>
        sorted.Insert(sorted.FindLastIndex(other => other.OrderId <= avatar.OrderId) + 1, avatar);
}
