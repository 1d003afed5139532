namespace Game.User.Town;

/// <summary>A place that a fish can be assigned to work in.</summary>
public interface IBuildingCenter
{
    /// <summary>The id of the assigned fish; below 1 when there is none.</summary>
    int ResidentId { get; set; }
}
