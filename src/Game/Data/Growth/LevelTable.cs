namespace Game.Data.Growth;

/// <summary>Levels numbered from 1 without gaps.</summary>
public abstract class LevelTable<TBand> : KeyedTable<TBand>
    where TBand : LevelBand
{
    protected sealed override int KeyOf(TBand band) => band.LevelId;

    public int Size() => Count;

    /// <summary>A level past the last gives the last.</summary>
    public override TBand GetById(int levelId) => Get(Math.Min(levelId, Size()));

    /// <summary>Experience past the last band gives the last level.</summary>
    public TBand FindByExp(int exp)
    {
        // By place, so that the typed list of the rows is never made for this.
        for (var index = 0; index < Count; index++)
        {
            if (RowAt(index) is var band && band.Holds(exp))
                return band;
        }

        return Get(Size());
    }
}
