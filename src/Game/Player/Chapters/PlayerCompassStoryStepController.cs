using Game.User.Registries;

namespace Game.User.Chapters;

/// <summary>Tells whether a step of the chapters' story has been played.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerCompassStoryStepController)]
public sealed class PlayerCompassStoryStepController(Player player) : PlayerController(player)
{
    public PlayerCompassStoryStepRecord Record => field ??= Player.Get<PlayerCompassStoryStepRecord>();

    public bool HasLog(int stepId) => Record.Any(step => step.StepId == stepId);
}
