namespace Game.Framework.Pools;

/// <summary>A copy in a <see cref="CustomObjectPoolHandler"/>. It is busy for as long as it shows.</summary>
public class CustomObjectPoolEntity : Component
{
    public bool Busy { get; private set; }

    public virtual void Play() => Node.Active = Busy = true;

    public void Hide() => Node.Active = Busy = false;
}
