namespace Game.UI.Badges.Models;

/// <summary>The badges of the battle pass.</summary>
public enum ERedPointBattlePassTask
{
    EventTask,
}
