namespace Game.Data;

/// <summary>A row that keeps its window as two date texts.</summary>
public interface IDateSchedule
{
    string StartDate { get; }

    string EndDate { get; }
}
