/*
 * Holds event names as constants whose text is the identifier itself, taken through nameof.
 * Renaming a constant therefore also changes the string that a tracker would receive, and reports
 * that group by the old name would split. The values are in Pascal case, unlike the lower-case
 * names in OmbraAnalyticsEvent, so MatchThreeBuyEnergy here and there are two different strings
 * and cannot be swapped.
 */
namespace Game.Events.Tracking.Hub;

/// <summary>Names of events that features may hand to the hub.</summary>
public static class EventTrackConstants
{
    public const string ExhibitionMakeProduct = nameof(ExhibitionMakeProduct);
    public const string ExhibitionMakeProductSuccessful = nameof(ExhibitionMakeProductSuccessful);
    public const string ExhibitionMakeProductFailed = nameof(ExhibitionMakeProductFailed);
    public const string TrainDealDelivery = nameof(TrainDealDelivery);
    public const string TrainDealCallback = nameof(TrainDealCallback);
    public const string TrainDealThrowAway = nameof(TrainDealThrowAway);
    public const string MatchThreeUndo = nameof(MatchThreeUndo);
    public const string MatchThreeShuffle = nameof(MatchThreeShuffle);
    public const string MatchThreeBuyEnergy = nameof(MatchThreeBuyEnergy);
    public const string MatchThreeChallenge = nameof(MatchThreeChallenge);
    public const string MatchThreeSuccessful = nameof(MatchThreeSuccessful);
    public const string MatchThreeFailed = nameof(MatchThreeFailed);
    public const string ShopBuyItem = nameof(ShopBuyItem);
    public const string OrderTask = nameof(OrderTask);
    public const string DailyTask = nameof(DailyTask);
    public const string Fishing = nameof(Fishing);
}
