namespace Game.Events.Tracking.Hub;

/// <summary>The tracker's own events; each is sent under its name.</summary>
public enum ServiceEvent
{
    earn_virtual_currency,
    join_group,
    level_end,
    level_start,
    level_up,
    post_score,
    select_content,
    spend_virtual_currency,
    tutorial_begin,
    tutorial_complete,
    unlock_achievement,
    in_app_purchase,
    ad_watch,
}
