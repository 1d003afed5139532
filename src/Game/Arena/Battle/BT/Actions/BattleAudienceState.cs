using Game.Framework.Sound;

namespace Game.Arena.Battle.BT.Actions;

/// <summary>Sets the mood of the whole audience.</summary>
public sealed class BattleAudienceState : BattleTask
{
    public BattleAudience.EState state;

    /// <summary>Kept for the tree's own reading; the task does not use it.</summary>
    public bool final;

    protected override void OnStart()
    {
        Log.Info($"BattleAudienceState {state}");
        var audience = Director.BattleMainView.AudienceController;
        audience.SetState(state, audience.Max);
        if (state is BattleAudience.EState.MyTeamPlay or BattleAudience.EState.ResultPlay)
            SoundProvider.Existing?.PlaySound("SE_ArenaCheer");
    }
}
