using Game.Data.Queries.Dialogs;

namespace Game.Tasks.Tutorial;

/// <summary>Opens a chapter's scene, and at its end the next chapter of the level or the end of the tutorial.</summary>
public sealed class NoviceChapterController : Component
{
    public const string SceneName = "NoviceGuide";

    DialogScriptService dialogScriptService = null!;

    public NoviceGuideMainHandler handler = null!;

    public Action<int>? OnChapterIsOver { get; set; }

    /// <summary>Whether a chapter plays now, whose lines run across the top or the bottom of the screen.</summary>
    public static bool IsPlaying
    {
        get
        {
            var loaded = Scenes.Loaded;
            for (var i = 0; i < loaded.Count; i++)
            {
                if (loaded[i].Name.StartsWith(SceneName, StringComparison.Ordinal))
                    return true;
            }

            return false;
        }
    }

    public static string NameOf(int level, int chapter) => string.Format("{0}{1}_{2}", SceneName, level, chapter);

    public bool HasNextChapter(int level, int chapter) => dialogScriptService.HasChapter(level, chapter);

    public void OnStartScene(int level, int chapter)
    {
        var name = NameOf(level, chapter);
        Log.Info($"Current novice scene is running. {name}");
        Load(name);
    }

    public void OnNextScene(int level, int chapter)
    {
        var finished = NameOf(level, chapter);
        Log.Info($"Scene Name:{finished}");
        Unload(finished);
        if (HasNextChapter(level, chapter + 1))
        {
            var next = NameOf(level, chapter + 1);
            Log.Info($"Next scene name:{next}");
            Load(next);
            return;
        }

        OnChapterIsOver?.Invoke(level);
        Unload(finished);
    }

    protected override void OnStart()
    {
        dialogScriptService = FileManager.Instance.GetManager<DialogScriptService>();
        handler.onOpenScene = OnStartScene;
        handler.onNextScene = OnNextScene;
    }

    /// <summary>A chapter whose scene this build lacks is logged and skipped, and the tutorial is not left running.</summary>
    void Load(string name)
    {
        if (!Enum.TryParse<EScene>(name, out var scene) || !Scenes.Exists(name))
        {
            Log.Warning($"No scene plays the chapter {name}.");
            handler.StopRunning();
            return;
        }

        LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
    }

    static void Unload(string name)
    {
        if (Enum.TryParse<EScene>(name, out var scene) && LoadingSceneManager.Instance.Contains(scene))
            LoadingSceneManager.Instance.UnloadScene(scene);
    }
}
