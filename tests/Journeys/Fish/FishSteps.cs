using Game.Framework.Saves;
using Game.Framework.SceneLoading;
using Game.User;

namespace Journeys.Fish;

/// <summary>The ways into the aquarium that several journeys take.</summary>
static class FishSteps
{
    /// <summary>Enters an aquarium of the town, putting its first-visit guide away when it comes up.</summary>
    public static Driver EnterAquarium(this Driver game, int goodsId)
    {
        var firstVisit = CurrentPlayer.Instance.IsMe() && !Player.Instance.IsTutorial() && Scenes.Exists(nameof(EScene.GsAquarium))
            && SaveManager.Instance.GetSaveData<SvGuideRecordHandler>().IsShow(nameof(EScene.GsAquarium));
        game.ClickObject(goodsId).WaitFor("Aquarium/Tank");
        return firstVisit ? game.WaitFor("Guide/GotIt").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt") : game;
    }
}
