using Game.User.Registries;

namespace Game.User.Chapters;

/// <summary>Finds the player's result on a level.</summary>
[PlayerController(PlayerControllerManager.ELabel.CompassLevelsController)]
public sealed class PlayerCompassLevelsController(Player player) : PlayerController(player)
{
    public PlayerCompassLevelsRecord Record => field ??= Player.Get<PlayerCompassLevelsRecord>();

    readonly Dictionary<string, Dictionary<int, PlayerCompassLevelsDef>> chapters = [];

    public override void Init()
    {
        foreach (var level in Record.Rows)
            chapters.GetOrAdd(GetKey(level.Mode, level.ChapterId)).Add(level.LevelId, level);
    }

    public string GetKey(int mode, int chapterId) => $"{mode}_{chapterId}";

    public PlayerCompassLevelsDef GetById(int id) => Record.Get(id);

    /// <summary>The levels of a chapter that came with the login, by level id.</summary>
    public Dictionary<int, PlayerCompassLevelsDef> Get(int mode, int chapterId) => chapters[GetKey(mode, chapterId)];

    public PlayerCompassLevelsDef Get(int mode, int chapterId, int levelId) =>
        Record.FirstOrDefault(level => level.Mode == mode && level.ChapterId == chapterId && level.LevelId == levelId)
        ?? throw new ArgumentOutOfRangeException(nameof(levelId), "Out of range");
}
