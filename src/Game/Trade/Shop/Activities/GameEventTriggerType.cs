namespace Game.Trade.Shop.Activities;

/// <summary>The kinds of logged event. 1 is the first deposit and 3 the accumulated deposit.</summary>
public enum GameEventTriggerType
{
    Id01 = 1,
    Id02 = 2,
    Id03 = 3,
    Id04 = 4,
}
