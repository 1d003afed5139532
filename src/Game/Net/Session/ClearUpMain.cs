using Game.Framework.Sound;
using Game.UI.Dialogs;

namespace Game.Net.Session;

/// <summary>The scene of a restart: it drops every singleton and begins the start-up road again.</summary>
public sealed class ClearUpMain : Component
{
    public required EScene nextScene { get; init; }

    [Scene(EScene.ClearUpScene)]
    static Node Build() =>
        Ui.Canvas(Depth.Screen, Ui.Backdrop("startup/curtain_island")).With(new ClearUpMain { nextScene = EScene.IntroScene });

    protected override void OnStart() => DialogManager.Existing?.Hide();

    // Not at the start: the scene loader has yet to hear that this scene has loaded.
    protected override void OnUpdate()
    {
        Enabled = false;
        SoundProvider.Existing?.StopMusic();
        SingletonManager.GetInstance().DoReset();
        Scenes.Load(nextScene.ToString(), SceneMode.Single);
    }
}
