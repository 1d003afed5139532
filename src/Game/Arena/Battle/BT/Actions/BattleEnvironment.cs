using Game.Arena.Battle.Views;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>Recolours the water and lights the sparkle of a stage of the battle.</summary>
public sealed class BattleEnvironment : BattleTask
{
    public List<string> customColor = [];
    public BattleWorldSpaceView.EStage stage;

    protected override void OnStart()
    {
        Director.BattleWorldSpaceView.ChangeColor(customColor);
        Director.BattleWorldSpaceView.ChangeScene(stage);
    }
}
