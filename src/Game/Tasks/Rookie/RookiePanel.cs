namespace Game.Tasks.Rookie;

/// <summary>What the rookie dashboard says at one level.</summary>
public sealed class RookiePanel : Component
{
    public required int levelConditional { get; init; }

    public void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoHide() => Node.Active = false;

    public bool Active(int level) => level == levelConditional;
}
