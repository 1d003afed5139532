/*
 * Checks PopupEvent2Date for the given scene; the base has already ruled out a missing record.
 */
using Game.Framework.Saves;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The second promotional page.</summary>
sealed class PopupEventTwoTask(int priority, EScene scene) : PopupEventTaskBase(priority, scene)
{
    protected override bool IsShow(SvDailyEventRecord record) => record.IsShow(record.PopupEvent2Date);
}
