/*
 * Answers by step id from the player's step record, which is fetched once and then kept.
 */
using Game.User.Registries;

namespace Game.User.Steps;

/// <summary>Tells which one-time steps the player has been shown.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerGameStepController)]
public sealed class PlayerGameStepController(Player player) : PlayerController(player)
{
    public PlayerGameStepRecord Record => field ??= Player.Get<PlayerGameStepRecord>();

    public Dictionary<int, PlayerGameStepDef> GetDict() => Record.Dict;

    public bool ContainsByStepId(int stepId) => FindBy(stepId) is not null;

    /// <summary>
    /// Rows are keyed by their own Id, so a step is found by scanning; null means it is not
    /// recorded.
    /// </summary>
    public PlayerGameStepDef? FindBy(int stepId) => Record.FirstOrDefault(step => step.StepId == stepId);
}
