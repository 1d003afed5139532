using Game.Framework.Saves;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>A promotional page, which is due until its own box for today is ticked.</summary>
abstract class PopupEventTaskBase(int priority, EScene scene) : LoginTask(priority, scene)
{
    public sealed override bool Active() => DailyRecord is { } record && IsShow(record);

    protected abstract bool IsShow(SvDailyEventRecord record);
}
