using Game.Town.Buildings;
using Game.User.Records;
using Game.Data.Species;
using Game.User.Fish;

namespace Game.Tasks.Guides;

/// <summary>Over an aquarium with a fish that is ready to be harvested.</summary>
public sealed class GuideTipAquarium : GuideTipBase
{
    /// <summary>Fish finish by the clock, not by a command.</summary>
    const float UpdateIntervalSeconds = 10;

    float deltaTime;
    FishDefObject? fishObject;
    BuildingAquariumComponent? aquariumComponent;

    public override string GetRecordKey() => RecordTypes.Of<PlayerFishRecord>();

    [Template("Guides/" + nameof(GuideBridge.EType.GuideTipAquarium))]
    public static Node Build() =>
        Build(GuideBridge.EType.GuideTipAquarium, "ui/fish", Bobbing);

    /// <summary>The aquarium asks the tip again once it has brought its fish up to date.</summary>
    public void SetAquariumComponent(BuildingAquariumComponent component) => aquariumComponent = component;

    protected override void DoStart()
    {
        fishObject = FileManager.Instance.Get<FishDefObject>();
        DoUpdate();
        aquariumComponent?.update = ShouldShow;
    }

    protected override void OnDestroy()
    {
        if (aquariumComponent?.update == ShouldShow)
            aquariumComponent.update = null;
        aquariumComponent = null;
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (fishObject is null)
            return;
        deltaTime += Time.Delta;
        if (deltaTime < UpdateIntervalSeconds)
            return;
        deltaTime = 0;
        DoUpdate();
    }

    protected override bool ShouldShow()
    {
        if (GetRecord<PlayerFishRecord>() is not { } fish || fishObject is null)
            return false;

        foreach (PlayerFishRecordDef row in fish.Stored)
        {
            // The guild's aquarium is not this town's.
            if (!fishObject.ContainsKey(row.FishId) || !row.InRoom() || row.InGuildRoom())
                continue;
            if (fishObject.GetById(row.FishId).FishRoomId != GoodsId)
                continue;
            row.UpdateCurrentState();
            if (row.IsCompleted())
                return true;
        }

        return false;
    }

    static GuideTipAquarium Bobbing(TweenPlayer bob) => new() { anima = bob };
}
