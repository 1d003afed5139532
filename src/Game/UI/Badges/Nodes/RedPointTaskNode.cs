/*
 * Registers the same rule for four task tabs, each with its own controller; the constructor's
 * value selects the tab that this badge shows.
 */
using Game.UI.Badges.Models;
using Game.User.Orders;
using Game.User.Records;
using Game.User.Registries;
using Game.User.Tasks;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights a task tab that has something to claim, once the player is past the first levels.</summary>
public sealed class RedPointTaskNode(ERedPointTask eNode) : RedPointGameNode(eNode)
{
    public const int DefaultMinLevel = 7;

    /// <summary>
    /// Gates all four tabs, and the level must exceed it: with 7, level 7 stays dark and level 8
    /// can light.
    /// </summary>
    public int mainTaskMinLevel { get; init; } = DefaultMinLevel;

    protected override void DoStart()
    {
        Follow<PlayerMainTaskController>(ERedPointTask.Main);
        Follow<PlayerDailyTaskController>(ERedPointTask.Daily);
        Follow<PlayerOrderTableController>(ERedPointTask.Order);
        Follow<PlayerAchievementController>(ERedPointTask.Achievement);
    }

    void Follow<T>(ERedPointTask tab) where T : PlayerController, IPlayerDataDirty =>
        LightsWhen(tab, _ => Player.GetLevel() > mainTaskMinLevel && Player.GetController<T>().IsDirty());
}
