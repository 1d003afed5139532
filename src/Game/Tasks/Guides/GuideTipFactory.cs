/*
 * Shows its hint while the production record is in the bank and counts nothing for this building's
 * EntityId; the base class asks ShouldShow at the start and when a command carries the record's
 * key.
 */
using Game.User.Records;
using Game.User.Production;

namespace Game.Tasks.Guides;

/// <summary>Over a factory that makes nothing.</summary>
public sealed class GuideTipFactory : GuideTipBase
{
    public override string GetRecordKey() => RecordTypes.Of<PlayerFactoryProduction>();

    [Template("Guides/" + nameof(GuideBridge.EType.GuideTipFactory))]
    public static Node Build() => Build(GuideBridge.EType.GuideTipFactory, "ui/work", Bobbing);

    /// <summary>
    /// Without a record the pattern fails, so the hint stays hidden.
    /// </summary>
    protected override bool ShouldShow() =>
        GetRecord<PlayerFactoryProduction>() is { } production
        && production.CountOf(EntityId) == 0;

    static GuideTipFactory Bobbing(TweenPlayer bob) => new() { anima = bob };
}
