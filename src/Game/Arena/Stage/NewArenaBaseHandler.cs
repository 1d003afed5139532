namespace Game.Arena.Stage;

/// <summary>A panel of the arena's stage. A hidden panel is parked far away as well as turned off.</summary>
public abstract class NewArenaBaseHandler : Component, INewArenaHandler
{
    public virtual void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public virtual void DoHide()
    {
        Node.Active = false;
        Node.LocalPosition = Constants.HidePosition;
    }

    public abstract void DoStart();

    public abstract void Refresh();
}
