using System.Text.Json.Serialization;
using Game.Framework.UserRepositories;

namespace Game.Framework.Saves;

/// <summary>A small record that is kept on the device, in a file of its own.</summary>
[JsonDerivedType(typeof(SVPlayerInfo), nameof(SVPlayerInfo))]
[JsonDerivedType(typeof(SVGameSetting), nameof(SVGameSetting))]
[JsonDerivedType(typeof(SvGuideRecordHandler), nameof(SvGuideRecordHandler))]
[JsonDerivedType(typeof(SvRookieRecord), nameof(SvRookieRecord))]
[JsonDerivedType(typeof(SvRetentionHandler), nameof(SvRetentionHandler))]
[JsonDerivedType(typeof(SvDailyEventRecord), nameof(SvDailyEventRecord))]
[JsonDerivedType(typeof(SvPendingPurchases), nameof(SvPendingPurchases))]
[JsonDerivedType(typeof(SVVisitorHandler), nameof(SVVisitorHandler))]
[JsonDerivedType(typeof(UserBuildingRepository), nameof(UserBuildingRepository))]
[JsonDerivedType(typeof(UserGoodsRepository), nameof(UserGoodsRepository))]
public abstract class SaveGame
{
    /// <summary>The record's name, which is also its file's.</summary>
    public string Name;

    protected SaveGame() => Name = GetType().Name;

    /// <summary>Runs once after the record was loaded or created.</summary>
    public virtual void Init()
    {
    }
}
