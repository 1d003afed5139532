using Game.Fish.Aquarium.Room;

namespace Game.Fish.Aquarium;

/// <summary>
/// The harvest-all button of the player's own aquarium, from the level that unlocks it and outside the tutorial, with a
/// dot while some fish waits to be harvested.
/// </summary>
public sealed class AquariumHarvestHandler : Component
{
    public required Button btn { get; init; }
    public required AquariumRoom room { get; init; }
    public required Node tip { get; init; }

    /// <summary>Seconds between two looks at whether a fish is done.</summary>
    public float intervalSeconds { get; init; } = 1;

    public int restrictLevel { get; init; } = 10;

    /// <summary>Off hides the button everywhere.</summary>
    public bool restrictTutorial { get; init; } = true;

    float waited;

    public bool IsActive() => CurrentPlayer.Instance.IsMe() && restrictTutorial && !Player.Instance.IsTutorial()
        && Player.Instance.GetLevel() > restrictLevel - 1;

    public void Detect() => btn.Node.Active = IsActive();

    public void DetectTip() => tip.Active = IsShowTip();

    public bool IsShowTip() => room.GetHarvestFish().Count > 0;

    public void DoHarvest()
    {
        if (!IsShowTip())
            return;
        room.DoHarvestAll();
        tip.Active = false;
    }

    protected override void OnStart() => btn.Clicked += DoHarvest;

    protected override void OnUpdate()
    {
        if ((waited += Time.Delta) < intervalSeconds)
            return;
        waited = 0;
        DetectTip();
    }
}
