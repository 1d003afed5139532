namespace Game.UI.Badges.Models;

/// <summary>The badges of the event menu.</summary>
public enum ERedPointEvent
{
    DepositFirst,
    Event,
}
