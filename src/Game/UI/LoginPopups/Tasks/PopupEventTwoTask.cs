namespace Game.UI.LoginPopups.Tasks;

/// <summary>The second promotional page.</summary>
sealed class PopupEventTwoTask(int priority, EScene scene) : LoginTask(priority, scene)
{
    public override bool Active() => IsShow(record => record.PopupEvent2Date);
}
