namespace Game.Startup.Recovery;

/// <summary>A page of the recovery scene.</summary>
public interface IRecoveryController
{
    void DoHide();

    void DoShow();

    void DoStart();
}
