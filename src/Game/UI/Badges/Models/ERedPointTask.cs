namespace Game.UI.Badges.Models;

/// <summary>The badges of the task tabs.</summary>
public enum ERedPointTask
{
    Order,
    Main,
    Daily,
    Achievement,
}
