namespace Game.Framework.SceneLoading;

/// <summary>An action that travels in a scene's blackboard.</summary>
public sealed class ActionObject(Action? action)
{
    public void Invoke() => action?.Invoke();
}
