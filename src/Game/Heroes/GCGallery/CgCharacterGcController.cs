using System.Text;
using Game.Data.Queries.Drama;
using Game.Heroes.GCGallery.Controller;
using Game.User.Drama;

namespace Game.Heroes.GCGallery;

/// <summary>The story pictures of the heroes: each card's picture is open once the card is, and replays its story.</summary>
public sealed class CgCharacterGcController(
    CgCharacterGcView view, PlayerDramaHeroController playerHeroes, DramaHeroController heroes, LoadingSceneManager loader, int maxCount)
    : IController
{
    public const string Prefix = "DramaStory";

    readonly StringBuilder builder = new();

    public void DoStart() => view.DoStart();

    /// <summary>Released heroes only; one the player has never met shows every picture locked.</summary>
    public void Perform()
    {
        view.HideAll();
        var sorted = heroes.GetSorted();
        DoRelease(sorted.Where(hero => hero.Release).ToList());
        DoUnRelease(sorted.Where(hero => !hero.Release).ToList());
    }

    public void DoRelease(IReadOnlyList<Data.Drama.DramaHeroDef> released)
    {
        foreach (var hero in released)
        {
            var met = playerHeroes.ContainsByGoodsId(hero.HeroGoodsId);
            var seqId = met ? playerHeroes.GetSeqId(hero.HeroGoodsId) : 0;
            for (var picture = 1; picture <= maxCount; picture++)
                DoUpdate(hero.HeroGoodsId, picture, showMask: !met || seqId < picture);
        }
    }

    /// <summary>The pictures of a hero not yet in the game stay hidden.</summary>
    public void DoUnRelease(IReadOnlyList<Data.Drama.DramaHeroDef> unreleased)
    {
        foreach (var hero in unreleased)
        {
            for (var picture = 1; picture <= maxCount; picture++)
            {
                if (view.Slots.GetValueOrDefault($"{hero.HeroGoodsId}_{picture}") is { } slot)
                    slot.DoHide();
            }
        }
    }

    public void DoUpdate(int goodsId, int index, bool showMask)
    {
        if (view.Slots.GetValueOrDefault($"{goodsId}_{index}") is not { } slot)
            return;
        slot.DoShow();
        slot.SetMaskActive(showMask);
        if (!showMask)
            slot.onClick = () => OnClick(goodsId, index);
    }

    /// <summary>A story that the registry does not know is logged and loads nothing.</summary>
    public void OnClick(int goodsId, int index)
    {
        builder.Clear().Append(Prefix).Append('_').Append(goodsId).Append('_').Append(index);
        Log.Info($"CgCharacterGcController::storyName: {builder}");
        if (Enum.TryParse<EScene>(builder.ToString(), ignoreCase: true, out var scene))
            loader.ChangeScene(scene, SceneMode.Additive);
        else
            Log.Warning($"There is no story scene {builder}.");
    }

    public void DoShow() => view.DoShow();

    public void DoHide() => view.DoHide();
}
