using Game.User.Registries;

namespace Game.User.Guidance;

/// <summary>Finds a player's tutorial state. It has no label: whoever wants one creates it.</summary>
public sealed class PlayerNoviceGuideController(Player player) : PlayerController(player)
{
    public PlayerNoviceGuideRecord Record => field ??= Player.Get<PlayerNoviceGuideRecord>();

    public PlayerNoviceGuideObject GetByNinId(int ninId) => Record.GetByNinId(ninId);
}
