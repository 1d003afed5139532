namespace Game.Tasks.Access;

/// <summary>The gates of one screen.</summary>
public sealed class AccessControllerService(params IReadOnlyList<AccessController> accessControllers)
{
    /// <summary>A button without a gate is open.</summary>
    public bool IsActive(Button button) => accessControllers.FirstOrDefault(gate => gate.Btn == button)?.Active ?? true;
}
