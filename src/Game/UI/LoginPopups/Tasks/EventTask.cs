/*
 * Loads the event menu additively like the base, but also passes it the poster scene under DATA_0,
 * which the base Execute cannot do.
 */
namespace Game.UI.LoginPopups.Tasks;

/// <summary>The event menu, on its poster.</summary>
sealed class EventTask(int priority) : LoginTask(priority, EScene.EventMenuScene)
{
    public override bool Active() => DailyRecord is { } record && record.IsShow(record.EventDate);

    public override void Execute() => Loader.ChangeScene(
        GetScene(), SceneMode.Additive, new Dictionary<string, object> { [Constants.DATA_0] = EScene.EventPosterScene_3 });
}
