/*
 * Lays the rating pop-up over the town and checks that its own button opens no page, while the
 * prompt of RateMyApp opens the store's page once.
 */
using Game.Framework.SceneLoading;
using Game.Startup.Rating;

namespace Journeys.Settings;

/// <summary>The rating pop-up and the store's review prompt.</summary>
public sealed class RatingTests
{
    [Fact]
    public void Only_the_review_prompt_leads_to_the_store_and_the_pop_up_closes()
    {
        using var game = Journey.InTown();
        LoadingSceneManager.Instance.ChangeScene(EScene.RatingScene, SceneMode.Additive);

        game.Click("RatingScene/Rate").Picture("rating");
        Assert.Empty(game.Stage.Host.OpenedUrls);
        // The list was empty until here, so the single page counted at the end comes from this
        // call.
        Scenes.Find<RateMyApp>()!.Open();
        game.Wait(1).Click("RatingScene/Close").WaitUntilGone("RatingScene");

        Assert.Equal("/pages/store", Assert.Single(game.Stage.Host.OpenedUrls).AbsolutePath);
    }
}
