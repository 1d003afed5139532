using Game.User.Registries;

namespace Game.User.Chapters;

/// <summary>Finds the player's result on a level.</summary>
[PlayerController(PlayerControllerManager.ELabel.CompassLevelsController, PartStart.AtLogin)]
public sealed class PlayerCompassLevelsController(Player player) : PlayerController(player)
{
    public PlayerCompassLevelsRecord Record => field ??= Player.Get<PlayerCompassLevelsRecord>();

    // The rows that came with the login. The index by chapter is made from them when it is first asked for, which a town
    // never does: two levels of dictionaries over the row type bring some twenty types with them.
    List<object?> atLogin = [];
    Dictionary<string, Dictionary<int, PlayerCompassLevelsDef>>? chapters;

    public override void Init() => atLogin = [.. Record.Stored];

    Dictionary<string, Dictionary<int, PlayerCompassLevelsDef>> Chapters()
    {
        if (chapters is { } made)
            return made;

        made = [];
        foreach (var row in atLogin)
        {
            var level = (PlayerCompassLevelsDef)row!;
            made.GetOrAdd(GetKey(level.Mode, level.ChapterId)).Add(level.LevelId, level);
        }

        return chapters = made;
    }

    public string GetKey(int mode, int chapterId) => $"{mode}_{chapterId}";

    public PlayerCompassLevelsDef GetById(int id) => Record.Get(id);

    /// <summary>The levels of a chapter that came with the login, by level id.</summary>
    public Dictionary<int, PlayerCompassLevelsDef> Get(int mode, int chapterId) => Chapters()[GetKey(mode, chapterId)];

    public PlayerCompassLevelsDef Get(int mode, int chapterId, int levelId) =>
        Record.FirstOrDefault(level => level.Mode == mode && level.ChapterId == chapterId && level.LevelId == levelId)
        ?? throw new ArgumentOutOfRangeException(nameof(levelId), "Out of range");
}
