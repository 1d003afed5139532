/*
 * Joins the step table, the player's shown steps and a level into one yes or no.
 */
using Game.Data.Queries.Settings;
using Game.User.Registries;

namespace Game.User.Steps;

/// <summary>Tells when a one-off step of the game is due.</summary>
[PlayerService(PlayerServiceManager.ELabel.StepLog)]
public sealed class PlayerStepLogService(Player player) : PlayerService(player)
{
    public bool IsFire(int stepId, int level)
    {
        var steps = FileManager.Instance.GetDataController<GameStepController>();
        // Tested first, so that Get below runs only for a listed step; with LevelId 5, level 5
        // fires and 4 does not.
        return steps.ContainsById(stepId)
            && !Player.GetController<PlayerGameStepController>().ContainsByStepId(stepId)
            && level >= steps.Get(stepId).LevelId;
    }
}
