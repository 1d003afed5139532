using System.Text.Json;
using Engine.Figures;
using Engine.Text;
using Game.Framework.Configuration;

namespace Game.Startup;

/// <summary>The one way into the game, for every host.</summary>
public static class Launcher
{
    /// <summary>The figures of the title, which the first scene shows, ship with the program.</summary>
    const string TitleFolder = "art/startup";

    /// <summary>
    /// Does slow work ahead that would hold up the first frame. It is optional, and any thread may call it: the title's
    /// figures are taken apart on other threads, and a launch that finds one not yet ready waits for it.
    /// </summary>
    public static void Prepare(string contentFolder)
    {
        var title = Path.Combine(contentFolder, TitleFolder);
        if (Directory.Exists(title))
        {
            foreach (var file in Directory.EnumerateFiles(title, "*.svg"))
                Figure.ReadAhead(File.ReadAllBytes(file));
        }

        Builders.Index(typeof(Launcher).Assembly);
        Fonts.OpenAhead();
    }

    /// <summary>Starts the game in the current app. Of the content folder it reads only what ships with the program.</summary>
    public static void Launch(
        string contentFolder, string routerUrl, string firstScene = nameof(EScene.IntroScene), bool gameMaster = false)
    {
        BuildSettings.RouterUrl = routerUrl;
        BuildSettings.GameMaster = gameMaster;
        Assets.Mount(new FolderSource(contentFolder, BuiltInFolders(contentFolder)));
        Builders.Current.Scan(typeof(Launcher).Assembly);
        App.Current.Hurry(LongestHurry);
        Scenes.Load(firstScene, SceneMode.Single);
    }

    /// <summary>A launch that reaches no town in this time waits on the player, who needs no frames ahead of time.</summary>
    static readonly TimeSpan LongestHurry = TimeSpan.FromSeconds(8);

    static string[] BuiltInFolders(string contentFolder)
    {
        using var bundles = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentFolder, "bundles.json")));
        var folders = bundles.RootElement.GetProperty("builtIn");
        var names = new string[folders.GetArrayLength()];
        for (var i = 0; i < names.Length; i++)
            names[i] = folders[i].GetString()!;
        return names;
    }
}
