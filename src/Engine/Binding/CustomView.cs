namespace Engine.Binding;

/// <summary>A view that hides by parking far away, so that its components keep running.</summary>
public class CustomView : Component
{
    const float FarAway = 10000;

    public Action? onShowAction;

    public virtual void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
        onShowAction?.Invoke();
    }

    public virtual void DoHide() => Node.LocalPosition = new Vector3(FarAway);
}
