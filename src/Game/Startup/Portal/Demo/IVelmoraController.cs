namespace Game.Startup.Portal.Demo;

/// <summary>A page of the portal test scene.</summary>
public interface IVelmoraController
{
    void DoShow();

    void DoHide();
}
