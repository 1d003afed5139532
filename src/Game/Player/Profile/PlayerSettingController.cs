using Game.User.Registries;

namespace Game.User.Profile;

/// <summary>Reads the account's settings and small counters.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerSettingController)]
public sealed class PlayerSettingController(Player player) : PlayerController(player)
{
    public PlayerSettingRecord Record => field ??= Player.Get<PlayerSettingRecord>();

    PlayerSettingRecordDef Settings => Record.Get(Player.NinId);

    /// <summary>Whether the rating prompt may still be shown.</summary>
    public bool CanRanting() => Settings.Rating == 0;

    /// <summary>Lasts until the server next sends the settings.</summary>
    public void SetTeamId(int teamId) => Settings.TeamId = teamId;

    public int GetTeamId() => Settings.TeamId;

    public int GetKnowledgeIndex() => Settings.KnowledgeIndex;

    public bool IsKnowledgeDirty() => Settings.IsKnowledgeDirty;

    public int AirdropTimeIndex() => Settings.AirdropIndex;

    public int AirdropTimes() => Settings.AirdropTimes;

    public int GetSpinFreeTimes() => Settings.SpinFreeTimes;

    public bool CanFreeSpin() => GetSpinFreeTimes() > 0;
}
