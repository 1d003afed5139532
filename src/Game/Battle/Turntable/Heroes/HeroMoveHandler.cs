namespace Game.Battle.Turntable.Heroes;

/// <summary>Moves a hero out along a path and back.</summary>
public sealed class HeroMoveHandler : Component
{
    public enum EPath
    {
        Attack,
        Knocking,
    }

    const float Seconds = .25f;

    /// <summary>How far each path goes from the hero's place.</summary>
    public Dictionary<EPath, Vector2> paths = new() { [EPath.Attack] = new(40, 0), [EPath.Knocking] = new(120, 0) };

    public void MoveTo(EPath path)
    {
        if (!paths.TryGetValue(path, out var offset))
            throw new ArgumentException($"not found by path name:{path}", nameof(path));
        Node.KillTweens(complete: true);
        var home = Node.LocalPosition;
        Node.TweenLocalPosition(home + new Vector3(offset, 0), Seconds).Ease(Ease.OutQuad)
            .OnComplete(() => Node.TweenLocalPosition(home, Seconds).Ease(Ease.InQuad));
    }
}
