namespace Game.Startup.Title;

/// <summary>Carries its node across the title picture, and in again from the other side.</summary>
public sealed class Drifter(float speed) : Component
{
    const float OutOfSight = Screen.DesignWidth / 2 + 150;

    protected override void OnUpdate()
    {
        var x = Node.LocalPosition.X + speed * Time.Delta;
        Node.LocalPosition = Node.LocalPosition with { X = Math.Abs(x) > OutOfSight ? -Math.Sign(x) * OutOfSight : x };
    }
}
