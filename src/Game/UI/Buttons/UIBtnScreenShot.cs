using Game.Town.Hud;

namespace Game.UI.Buttons;

/// <summary>Hides the interface for a picture, until the next tap. Dragging the view keeps it hidden.</summary>
public sealed class UIBtnScreenShot : Component
{
    /// <summary>None where a gate calls <see cref="Begin"/>.</summary>
    public Button? btn;
    public required Node[] interactiveObjects;

    /// <summary>The longest way of the pointer that still counts as a tap.</summary>
    public float distance = 10;

    // None until the first press, so that the release of the click that hid the interface does not bring it back.
    Vector2? startPos;
    bool active;

    /// <summary>A camera button. It hides itself along with the given nodes.</summary>
    public static UIBtnScreenShot Build(params Node[] hidden)
    {
        var button = Ui.RoundButton("ui/camera").Named("Screenshot");
        return button.Node.Add(new UIBtnScreenShot { btn = button, interactiveObjects = [.. hidden, button] });
    }

    public void Begin() => SetMode(true);

    protected override void OnCreate() => btn?.Clicked += Begin;

    protected override void OnUpdate()
    {
        if (!active)
            return;

        if (Input.WentDown)
            startPos = Input.Position;
        else if (Input.WentUp && startPos is { } start && Vector2.Distance(start, Input.Position) <= distance)
            SetMode(false);
    }

    void SetMode(bool screenshot)
    {
        (active, startPos) = (screenshot, null);
        foreach (var node in interactiveObjects)
            node.Scale = screenshot ? Vector2.Zero : Vector2.One;
        ScreenshotStatusManager.Set(screenshot ? ScreenshotStatusManager.EMode.On : ScreenshotStatusManager.EMode.Off);
    }
}
