namespace Game.Battle.Turntable.Behavior;

/// <summary>A condition of a hero's decision.</summary>
public interface IEngineConditional
{
    bool Success();
}
