namespace Game.Battle.Turntable.Monster;

/// <summary>When a monster's skill fires.</summary>
public interface IConditional
{
    Action? ExecuteAction { get; set; }

    void Update();

    bool CanExecute();
}
