namespace Game.Town.Hud;

/// <summary>Switches the town's canvases, whose components keep running while they are off.</summary>
public sealed class FarmCanvasController(IReadOnlyList<Canvas> canvases)
{
    public void Enable() => SetEnableDynamicCanvas(true);

    public void Disable() => SetEnableDynamicCanvas(false);

    public void SetEnableDynamicCanvas(bool value)
    {
        foreach (var canvas in canvases)
            canvas.Enabled = value;
    }
}
