namespace Game.Battle.Stage;

/// <summary>The chapter and level picked on the map.</summary>
public sealed class CompassStageInfoModel
{
    public int Mode { get; set; }

    public int ChapterId { get; set; }

    public int LevelId { get; set; }
}
