using Game.Net.Lobby;
using Game.User.Steps;

namespace Game.UI.SceneParts;

/// <summary>Opens a guide over its scene on the player's first visit, and tells the server that it has been seen.</summary>
public sealed class GsGuideComponent : Component
{
    public required int gameStep;
    public required EScene gsScene;
    public float delayTime = .2f;

    bool IsDone => Player.Instance.GetController<PlayerGameStepController>().ContainsByStepId(gameStep);

    protected override void OnStart()
    {
        if (!IsDone)
            LoadingSceneManager.Instance.ChangeScene(gsScene, SceneMode.Additive);
        After(delayTime, () =>
        {
            if (!IsDone)
                WorldMapSender.SendGameStep(Player.Instance.NinId, gameStep);
        });
    }
}
