namespace Game.Battle.Tower.Panels;

/// <summary>The row of skill buttons, one a fish; a button fires its fish's skill once it has cooled down.</summary>
public sealed class TowerSkillView : Component
{
    public required TowerSkillEditSlot[] buts;

    public void Bind(TowerSkillViewModel viewModel)
    {
        foreach (var slot in buts)
            slot.OnClick = (_, id) => viewModel.DoSkill(id);
    }
}
