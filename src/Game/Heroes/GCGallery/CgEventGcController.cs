using Game.Heroes.GCGallery.Controller;
using Game.Net.Lobby;
using Game.User.Town;

namespace Game.Heroes.GCGallery;

/// <summary>
/// The pictures that sets of decorations unlock. Each picture whose decorations the player owns is asked for once, all in
/// one request; the server's reply unlocks them, and each unlocked picture opens its scene.
/// </summary>
public sealed class CgEventGcController(CgEventGcView view, PlayerDeco2ImgService service) : IController
{
    readonly List<int> candidates = [];

    public void DoStart()
    {
        view.DoStart();
        Init();
    }

    /// <summary>Only slots that are themselves shown take part.</summary>
    public void Init()
    {
        foreach (var (name, slot) in view.Slots)
        {
            if (!slot.Node.Active || !int.TryParse(name, out var id) || service.IsUnlocked(id) || !service.DoExecute(id))
                continue;
            candidates.Add(id);
            Log.Info($"UnlockDeco2Img: id:{id}");
        }

        if (candidates.Count == 0)
            return;
        WorldMapSender.SendUnlockDeco2Img(Player.Instance.NinId, candidates);
        candidates.Clear();
    }

    public void Perform()
    {
        foreach (var (name, slot) in view.Slots)
        {
            if (!int.TryParse(name, out var id))
                continue;
            var unlocked = service.IsUnlocked(id);
            slot.SetMaskActive(!unlocked);
            if (slot.Node.SelfAndBelow(includeInactive: true).FirstOrDefault(node => node.Name == "Desc")?.Find<Label>() is { } desc)
                desc.Text = service.GetDescStr(id);
            if (unlocked)
                slot.onClick = () => OnClick(id);
        }
    }

    /// <summary>A scene that the registry does not know is logged and loads nothing.</summary>
    public void OnClick(int id)
    {
        var name = service.GetSceneName(id);
        if (Enum.TryParse<EScene>(name, ignoreCase: true, out var scene))
            LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
        else
            Log.Warning($"There is no picture scene {name}.");
    }

    public void DoShow() => view.DoShow();

    public void DoHide() => view.DoHide();
}
