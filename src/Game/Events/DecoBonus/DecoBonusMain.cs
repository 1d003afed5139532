/*
 * Hosts the list of decoration sets in a scene laid over the current one. Build makes the frame
 * with an empty scrolling column, OnStart has the controller fill that column, and a routine then
 * asks the controller to refresh the times.
 */
using Game.Events.DecoBonus.Controller;
using Game.Framework.Repositories;
using Game.UI.SceneParts;
using Bonuses = Game.Data.Queries.Decorations.DecoBonusController;

namespace Game.Events.DecoBonus;

/// <summary>The decoration sets on show: what each set's bonus is, how long it lasts, and which members are owned.</summary>
public sealed class DecoBonusMain : Component
{
    static readonly TextId Title = new(4195);

    /// <summary>
    /// Set in OnStart, before the countdown that uses it is started.
    /// </summary>
    DecoBonusController decoBonusController = null!;

    public required Node content { get; init; }
    public required Button btnClose { get; init; }

    public static void Open() => LoadingSceneManager.Instance.ChangeScene(EScene.DecoBonusScene, SceneMode.Additive);

    /// <summary>
    /// Asks the data table directly, so it can be called without the scene being open.
    /// </summary>
    public static bool IsActive() => FileManager.Instance.GetDataController<Bonuses>().IsActive();

    [Scene(EScene.DecoBonusScene)]
    static Node Build()
    {
        var list = Ui.Column().Named("Sets").Gap(Theme.Gap);
        var frame = FeatureFrame.Build(EScene.DecoBonusScene, Title, Ui.Scroll(list)).Large();
        return frame.Node.Named("DecoBonus").With(new DecoBonusMain { content = list, btnClose = frame.Window.Close });
    }

    protected override void OnStart()
    {
        decoBonusController = new DecoBonusController(content, Player.Instance, FileManager.Instance, IconRepository.Instance);
        decoBonusController.DoStart();
        StartRoutine(Countdown());
    }

    IEnumerator<Wait> Countdown()
    {
        // The loop has no end of its own. It ticks at once, then again after each wait of one
        // second.
        while (true)
        {
            decoBonusController.Tick();
            yield return Wait.Seconds(1);
        }
    }
}
