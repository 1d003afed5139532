using Engine.Binding;

namespace Game.Battle.Tower.Panels;

/// <summary>The skills of the show. Skills go off only when the player taps them, so <see cref="Auto"/> is only kept.</summary>
public sealed class TowerSkillViewModel(TowerDirector director)
{
    public Bindable<bool> Auto { get; } = new(true);

    public void DoSkill(int id) => director.DoSkill(id);
}
