namespace Game.Arena.Battle.BT.Actions;

/// <summary>Shows the result screen.</summary>
public sealed class BattleReport : BattleTask
{
    protected override void OnStart() => Director.ResultController.Show();
}
