/*
 * Ties the given scene to PopupEvent1Date, so this page is hidden independently of the second one.
 */
using Game.Framework.Saves;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The first promotional page.</summary>
sealed class PopupEventOneTask(int priority, EScene scene) : PopupEventTaskBase(priority, scene)
{
    protected override bool IsShow(SvDailyEventRecord record) => record.IsShow(record.PopupEvent1Date);
}
