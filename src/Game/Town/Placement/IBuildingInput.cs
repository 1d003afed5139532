namespace Game.Town.Placement;

/// <summary>A gesture that lifts a placed object. Positions are in screen space.</summary>
public interface IBuildingInput
{
    event Action? OnSuccess;

    void Update();

    void MouseDown(Vector2 position);

    void MouseUp(Vector2 position);
}
