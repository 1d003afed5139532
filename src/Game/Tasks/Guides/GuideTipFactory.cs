using Game.User.Records;
using Game.User.Production;

namespace Game.Tasks.Guides;

/// <summary>Over a factory that makes nothing.</summary>
public sealed class GuideTipFactory : GuideTipBase
{
    public override string GetRecordKey() => RecordTypes.Of<PlayerFactoryProduction>();

    [Template("Guides/" + nameof(GuideBridge.EType.GuideTipFactory))]
    public static Node Build() => Build(GuideBridge.EType.GuideTipFactory, "ui/work", bob => new GuideTipFactory { anima = bob });

    protected override bool ShouldShow() =>
        GetRecord<PlayerFactoryProduction>() is { } production
        && production.CountOf(EntityId) == 0;
}
