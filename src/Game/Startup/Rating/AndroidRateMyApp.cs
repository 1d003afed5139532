using Game.Framework.Configuration;

namespace Game.Startup.Rating;

/// <summary>Asks the store for a review flow and launches it. When the store refuses, the player sees nothing.</summary>
public sealed class AndroidRateMyApp : IRateMyApp
{
    StoreReview review = null!;

    public void Init()
    {
        review = new StoreReview(GameConfig.Instance.Deployment.AgentGameSetting.GetCurrentStoreUrl());
        Log.Info("AndroidRateMyApp::Init");
    }

    public IEnumerator<Wait> Open()
    {
        var flow = review.RequestReviewFlow();
        yield return flow;
        if (flow.Succeeded)
            review.LaunchReviewFlow();
    }
}
