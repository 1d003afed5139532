using Game.Data.Merge;

namespace Game.Data.Queries.Merge;

/// <summary>Turns merge experience into a level. Outside every band, each answer is 0.</summary>
[Controller(EController.MergePuzzlePlayerLevelController)]
public sealed class MergePuzzlePlayerLevelController : DataController<MergePuzzlePlayerLevel>
{
    public int FindLevel(int exp) => BandOf(exp)?.Id ?? 0;

    public int FindMinExp(int exp) => BandOf(exp)?.MinExp ?? 0;

    public int FindMaxExp(int exp) => BandOf(exp)?.MaxExp ?? 0;

    public int GetMaxLevel() => Table.Count;

    MergePuzzlePlayerLevelDef? BandOf(int exp) => Table.Find(band => band.MinExp <= exp && exp <= band.MaxExp);
}
