using Engine.Services;

namespace Game.Startup.Rating;

/// <summary>A store's review service as a desktop has it: the game's store page, if that can be reached.</summary>
public sealed class StoreReview(string storePage)
{
    public Operation RequestReviewFlow() => Http.Get(storePage);

    public void LaunchReviewFlow() => WebPage.Open(storePage);
}
