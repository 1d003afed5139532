using Game.Data.Catalogue;
using Game.Framework.Repositories;
using Game.Social.Friends;
using Game.UI.SceneParts;
using Game.User.Town;

namespace Game.Fish.Aquarium;

/// <summary>
/// A tab for each kind of aquarium in the shown town, named on a plate; another tab opens that aquarium in place of this
/// one, in a fresh scene.
/// </summary>
public sealed class AquariumSelector : Component
{
    /// <summary>The first aquarium's goods id.</summary>
    public int baseAquariumId { get; init; } = 101000001;

    public required Node select { get; init; }

    /// <summary>Clears the room before the scene goes.</summary>
    public Action? BeforeSwitch { get; set; }

    /// <summary>Marks the tab of the aquarium shown.</summary>
    public Action<int> onSelect => OnSelect;

    /// <summary>The building of each tab, by its goods id less the first aquarium's.</summary>
    readonly SortedDictionary<int, int> _aquariumIndex = [];
    int _currentGoodsId;

    public void DoReset()
    {
        select.DestroyChildren();
        _aquariumIndex.Clear();
    }

    /// <summary>A tab for the first placed building of each kind of aquarium.</summary>
    public void DoUpdate()
    {
        DoReset();
        foreach (var building in CurrentPlayer.Instance.Get<PlayerBuildingObject>().GetAquariumDict().Values.OrderBy(building => building.Id))
            _aquariumIndex.TryAdd(building.GoodsId - baseAquariumId, building.Id);
        foreach (var (index, buildingId) in _aquariumIndex)
            Tab(baseAquariumId + index, buildingId).SetParent(select);
    }

    /// <summary>Opens another aquarium in a fresh scene; the open goes out once it is loaded.</summary>
    public void OnSend(int buildingId)
    {
        var owner = CurrentPlayer.Instance.GetPlayer().NinId;
        var me = CurrentPlayer.Instance.IsMe();
        var loader = LoadingSceneManager.Instance;
        BeforeSwitch?.Invoke();
        loader.UnloadScene(EScene.AquariumScene);
        loader.ChangeSceneAndLock(EScene.AquariumScene, SceneMode.Additive, () => EnterAquarium(owner, buildingId, me), LoadingCurtain.EId.Id4);
    }

    static void EnterAquarium(int owner, int buildingId, bool me)
    {
        if (me)
            AquariumSender.SendOpen(owner, buildingId, simulator: true);
        else
            SocialSender.SendEnterVisitAquarium(SocialExtension.SwitchAquarium, owner, buildingId);
    }

    void OnSelect(int goodsId)
    {
        var index = goodsId - baseAquariumId;
        Log.Info($"AquariumSelector::tag index:{index}");
        _currentGoodsId = goodsId;
        DoUpdate();
        if (!_aquariumIndex.ContainsKey(index))
            Log.Warning($"There is no tab for aquarium {goodsId}");
    }

    Node Tab(int goodsId, int buildingId)
    {
        var chosen = goodsId == _currentGoodsId;
        var icon = Ui.Icon(null, 40);
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        var name = Ui.Label(GoodsManager.Instance.GetGoodsDefByGoodsId(goodsId).StrName,
            chosen ? TextStyle.Outlined with { Size = 20 } : TextStyle.Strong with { Size = 20 });
        var face = Ui.Row(icon, name).Gap(6).Pad(12, 4).On(Theme.Plate(chosen ? Tone.Gold : Tone.Plain, 14));
        var tab = Ui.Pressable(face).Named($"Tab{goodsId}");
        if (!chosen)
            tab.Clicked += () => OnSend(buildingId);
        return tab.Node;
    }
}
