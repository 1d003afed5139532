/*
 * Keeps the unlocked pictures as rows read from the payload, where the presence of a row is what
 * marks a picture as unlocked.
 */
using Game.User.Records;

namespace Game.User.Town;

/// <summary>The pictures that decoration sets have unlocked.</summary>
[RecordKey(RecordKeys.Pictures)]
public sealed class PlayerDeco2ImgResourceRecord : PlayerRecord<PlayerDeco2ImgResourceDef>;

/// <summary>One unlocked picture.</summary>
public sealed class PlayerDeco2ImgResourceDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int Deco2ImgId { get; set; }

    /// <summary>
    /// The picture id is the key, not Id, so Has can look a picture up directly.
    /// </summary>
    public override int Key => Deco2ImgId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        Deco2ImgId = obj.IntDict["d0"];
    }
}
