using Game.Framework.Saves;
using Game.Framework.SceneLoading;

namespace Journeys;

/// <summary>The ways into the social screens that several journeys take.</summary>
static class SocialSteps
{
    /// <summary>Opens the friends window, putting its first-visit guide away when it comes up.</summary>
    public static Driver OpenFriends(this Driver game)
    {
        var firstVisit = SaveManager.Instance.GetSaveData<SvGuideRecordHandler>().IsShow(nameof(EScene.GsSocial));
        game.Click("Hud/Friends");
        return firstVisit ? game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt") : game;
    }
}
