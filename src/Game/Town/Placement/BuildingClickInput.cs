namespace Game.Town.Placement;

/// <summary>A release near its press, however long the button was held.</summary>
public sealed class BuildingClickInput(float effectiveDistance) : IBuildingInput
{
    Vector2 downPosition;

    public event Action? OnSuccess;

    public void Update()
    {
    }

    public void MouseDown(Vector2 position) => downPosition = position;

    public void MouseUp(Vector2 position)
    {
        if (Vector2.Distance(downPosition, position) <= effectiveDistance)
            OnSuccess?.Invoke();
    }
}
