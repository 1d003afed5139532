namespace Game.UI.SceneParts;

/// <summary>Makes its node's button open the guide of a feature.</summary>
public sealed class GuideHelper : Component
{
    public required EScene helperScene;

    /// <summary>A question mark for the corner of a window's panel.</summary>
    public static GuideHelper Build(EScene guide) =>
        Ui.RoundButton("ui/question", Tone.Gold, 46).Named("Help").Pin(Anchor.TopLeft, 12, -12)
            .Node.Add(new GuideHelper { helperScene = guide });

    protected override void OnStart() => Node.Get<Button>().Clicked += () =>
    {
        if (helperScene != EScene.None)
            LoadingSceneManager.Instance.ChangeScene(helperScene, SceneMode.Additive);
    };
}
