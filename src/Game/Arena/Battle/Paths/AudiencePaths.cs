namespace Game.Arena.Battle.Paths;

/// <summary>The ways along which someone now and then crosses in front of the stands. A way that has been walked is put
/// back for next time.</summary>
public sealed class AudiencePaths : Component
{
    public required List<TweenPlayer> paths;

    public int Max => paths.Count;

    /// <summary>Sends someone along a way that nobody walks at the moment.</summary>
    public void Walk(int index)
    {
        var path = paths[index];
        if (path.Node.Active)
            return;
        path.Node.Active = true;
        path.Restart();
    }

    protected override void OnStart()
    {
        foreach (var path in paths)
        {
            path.Node.Active = false;
            path.Completed += () =>
            {
                path.Rewind();
                path.Node.Active = false;
            };
        }
    }
}
