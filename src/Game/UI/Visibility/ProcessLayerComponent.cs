namespace Game.UI.Visibility;

/// <summary>An overlay that shows for a given time, to players of a high enough level.</summary>
public sealed class ProcessLayerComponent : Component
{
    public required Canvas canvas;
    public int activeLevel = 2;

    bool allowed;

    /// <summary>An invisible overlay that keeps the pointer from everything.</summary>
    public static ProcessLayerComponent Build()
    {
        var canvas = Ui.Canvas(Depth.Mask, new Node("Blocker").With(new HitArea())).Named("TimedOverlay");
        return canvas.Node.Add(new ProcessLayerComponent { canvas = canvas });
    }

    public void DoAwake(int playerLevel) => allowed = playerLevel >= activeLevel;

    public void Play(float seconds)
    {
        if (!allowed)
            return;

        Show();
        After(seconds, Hide);
    }

    public void Show()
    {
        canvas.Enabled = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public void Hide() => canvas.Enabled = false;

    protected override void OnCreate() => Hide();
}
