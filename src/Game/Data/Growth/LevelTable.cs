namespace Game.Data.Growth;

/// <summary>Levels numbered from 1 without gaps.</summary>
public abstract class LevelTable<TBand> : KeyedTable<TBand>
    where TBand : LevelBand
{
    protected sealed override int KeyOf(TBand band) => band.LevelId;

    public int Size() => Rows.Count;

    /// <summary>A level past the last gives the last.</summary>
    public override TBand GetById(int levelId) => Get(Math.Min(levelId, Size()));

    /// <summary>Experience past the last band gives the last level.</summary>
    public TBand FindByExp(int exp)
    {
        foreach (var band in Rows)
        {
            if (band.Holds(exp))
                return band;
        }

        return Get(Size());
    }
}
