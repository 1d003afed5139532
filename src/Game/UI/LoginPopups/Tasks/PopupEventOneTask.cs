namespace Game.UI.LoginPopups.Tasks;

/// <summary>The first promotional page.</summary>
sealed class PopupEventOneTask(int priority, EScene scene) : LoginTask(priority, scene)
{
    public override bool Active() => IsShow(record => record.PopupEvent1Date);
}
