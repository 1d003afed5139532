using Game.Tasks.Access;
using Game.UI.Badges.Models;
using Game.Tasks.Tutorial;

namespace Game.Town.Hud;

/// <summary>A button of the town that leads to a feature. It is offered only in a game that has the feature's scene.</summary>
sealed record HudFeature(string Name, string Icon, TextId Caption, AccessController.EId Gate, EScene Scene)
{
    /// <summary>What the button does; by default it loads the scene over the town.</summary>
    public Action Open { get => field ?? (() => LoadingSceneManager.Instance.ChangeScene(Scene, SceneMode.Additive)); init; }

    public ERedPointLobby? Badge { get; init; }

    /// <summary>What the feature adds to its button of its own, such as showing it only while the feature runs.</summary>
    public Action<Button>? Adorn { get; init; }

    /// <summary>The tutorial's step that points at this button, if one does.</summary>
    public NoviceEventName? GuideStep { get; init; }

    /// <summary>Whether the part of the scene that the button leads to is there too; none asks nothing more.</summary>
    public Func<bool>? Ready { get; init; }

    public bool Exists => Scenes.Exists(Scene.ToString()) && (Ready is null || Ready());

    /// <summary>Loads the scene, and then asks the server for what it shows.</summary>
    public HudFeature Requesting(Action<int> request) => this with
    {
        Open = () => LoadingSceneManager.Instance
            .ChangeSceneAndLock(Scene, SceneMode.Additive, () => request(Player.Instance.NinId)),
    };

    /// <summary>Loads the scene with one value on its blackboard.</summary>
    public HudFeature Passing(string key, object value) => this with
    {
        Open = () => LoadingSceneManager.Instance
            .ChangeScene(Scene, SceneMode.Additive, new Dictionary<string, object> { [key] = value }),
    };

    public Button BuildButton(Tone tone = Tone.Sea) => Ui.HudButton($"ui/{Icon}", Caption, tone).Named(Name);
}
