using Game.Framework.Pointer;

namespace Game.UI.Clips;

/// <summary>
/// The fan-shaped gauge that fills over a held building. It relays the pointer to whoever times the hold.
/// </summary>
public sealed class UIFanEffect : InputDispatcher
{
    public enum EState
    {
        Idle,
        Work,
    }

    public required CustomUIMovieClip body;

    /// <summary>Runs every frame.</summary>
    public new Action? OnUpdate;

    /// <summary>A fan on a world canvas of its own.</summary>
    public static UIFanEffect Build(int order)
    {
        var fan = CustomUIMovieClip.Build("figures/fan").Size(110, 130);
        return Ui.WorldCanvas(order, fan).Named("Fan").Node.Add(new UIFanEffect { body = fan });
    }

    public void Play(float x, float y, float z)
    {
        Node.Scale = Constants.CanvasWorldSpaceScale;
        body.SetAnimation(nameof(EState.Work), loop: false, timeScale: .5f);
        Node.Position = new Vector3(x, y, z);
    }

    public void Hide()
    {
        Node.Scale = Vector2.Zero;
        Node.LocalPosition = Constants.HidePosition;
        body.SetToSetupPose();
    }

    protected override void OnCreate() => Hide();

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        OnUpdate?.Invoke();
    }
}
