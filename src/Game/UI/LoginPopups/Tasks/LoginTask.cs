/*
 * Pairs a scene with a priority; subclasses decide in Active whether it is due, and Execute loads
 * it additively, so it opens over the current scenes.
 */
using Game.Framework.Saves;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>A pop-up that is a scene over the town.</summary>
abstract class LoginTask(int priority, EScene scene) : ILoginTask
{
    public int Priority => priority;

    protected static LoadingSceneManager Loader => LoadingSceneManager.Instance;

    /// <summary>
    /// Null when no save exists, so match it before reading a date.
    /// </summary>
    protected static SvDailyEventRecord? DailyRecord => SaveManager.Existing?.GetSaveData<SvDailyEventRecord>();

    public virtual void Execute() => Loader.ChangeScene(scene, SceneMode.Additive);

    public abstract bool Active();

    public EScene GetScene() => scene;
}
