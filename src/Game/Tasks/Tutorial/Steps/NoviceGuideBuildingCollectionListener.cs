using Game.Town.Placement;

namespace Game.Tasks.Tutorial.Steps;

/// <summary>A building's finish-now panel in the tutorial: it shows a fixed time and the price of that time.</summary>
public sealed class NoviceGuideBuildingCollectionListener : NoviceGuideBaseListener
{
    public required BuildingIdentityComponent identity { get; init; }

    public int buildSeconds { get; init; }

    public override void DoStart()
    {
        identity.SetPrice(GameUtils.ConvertTimeToCost(buildSeconds));
        var time = TimeSpan.FromSeconds(buildSeconds);
        identity.SetFixTime(string.Format("{0:D2}:{1:D2}:{2:D2}", time.Hours, time.Minutes, time.Seconds));
    }
}
