using Game.User.Records;
using Game.User.Production;

namespace Game.Tasks.Guides;

/// <summary>Over the fishing field while a spot waits for bait or has a catch.</summary>
public sealed class GuideTipFishingFiled : GuideTipBase
{
    /// <summary>Closing it may have changed the spots without a command that names them.</summary>
    public EScene scene { get; init; } = EScene.FishingScene;

    public override string GetRecordKey() => RecordTypes.Of<PlayerFishingRecord>();

    [Template("Guides/" + nameof(GuideBridge.EType.GuideTipFishingFiled))]
    public static Node Build() =>
        Build(GuideBridge.EType.GuideTipFishingFiled, "ui/fish", Bobbing);

    protected override void DoStart()
    {
        DoUpdate();

        // A hint that goes back to its pool and out again must not listen twice.
        LoadingSceneManager.Instance.OnUnload -= OnUnload;
        LoadingSceneManager.Instance.OnUnload += OnUnload;
    }

    // Before the first spot arrives there is bait to be laid.
    protected override bool ShouldShow() =>
        GetRecord<PlayerFishingRecord>() is not { } spots
        || spots.Any(spot => spot.Status == PlayerFishingRecord.Idle || spot.IsCompleted());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (LoadingSceneManager.Existing is { } loader)
            loader.OnUnload -= OnUnload;
    }

    void OnUnload(EScene unloaded, int id)
    {
        if (unloaded == scene)
            DoUpdate();
    }

    static GuideTipFishingFiled Bobbing(TweenPlayer bob) => new() { anima = bob };
}
