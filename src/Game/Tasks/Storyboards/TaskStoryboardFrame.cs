namespace Game.Tasks.Storyboards;

/// <summary>One picture of a storyboard; a hidden one is parked far out of view.</summary>
public sealed class TaskStoryboardFrame : Component
{
    static readonly Vector3 Away = new(10000, 10000, 10000);

    public void Show() => Node.LocalPosition = Vector3.Zero;

    public void Hide() => Node.LocalPosition = Away;

    protected override void OnCreate() => Hide();
}
