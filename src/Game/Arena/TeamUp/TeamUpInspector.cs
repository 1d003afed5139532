namespace Game.Arena.TeamUp;

/// <summary>Remembers which teams were edited since the last save.</summary>
public sealed class TeamUpInspector
{
    readonly HashSet<int> dirty = [];

    public void Add(int teamId) => dirty.Add(teamId);

    public void Clear() => dirty.Clear();

    public bool IsDirty() => dirty.Count > 0;

    public IReadOnlySet<int> GetDirtyTeams() => dirty;
}
