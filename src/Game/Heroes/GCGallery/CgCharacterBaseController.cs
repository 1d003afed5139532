/*
 * Colours the actors of a gallery stage by whether the player owns the fish. DoStart tints both
 * sets of actors, and from then on the view's onSelected leads to OnChanged, which switches the
 * set and tints it anew. Actors are matched to fish by name, which has to be the goods id in
 * digits.
 */
using Engine.Figures;
using Game.Data.Queries.Species;
using Game.Heroes.GCGallery.Controller;
using Game.User.Fish;

namespace Game.Heroes.GCGallery;

/// <summary>Tints the fish actors of a stage: the player's own fish bright, the others in the stage's colour.</summary>
public abstract class CgCharacterBaseController(
    CgCharacterBaseView view, PlayerFishController fish, FishDataController fishData, IReadOnlyList<int> rankIds) : IController
{
    /// <summary>
    /// Cast to and from the view's tag index, so the numbers must match the order of its tags.
    /// </summary>
    public enum EType
    {
        Standard = 0,
        Special = 1,
    }

    static readonly Color Owned = new(1, 1, 1, 1);

    public IReadOnlyList<int> RankIds => rankIds;

    public void DoStart()
    {
        view.DoStart();
        view.onSelected = OnChanged;
        Refresh(view.BasicActors);
        Refresh(view.AdvancedActors);
    }

    public void Refresh(IReadOnlyDictionary<string, Figure> actors)
    {
        // Asked for on each refresh, so a fish gained meanwhile turns bright at the next change of
        // tab.
        var owned = fish.GetOwnerUniqueFishIds();
        foreach (var (name, actor) in actors)
        {
            // Names that are not numbers are passed over silently; a number missing from the fish
            // table is logged.
            if (!int.TryParse(name, out var goodsId))
                continue;
            if (!fishData.ContainsKey(goodsId))
            {
                Log.Error($"This is not a fish: goodsId:{name}");
                continue;
            }

            actor.Color = owned.Contains(goodsId) ? Owned : view.CustomColor;
        }
    }

    public void OnChanged(int index)
    {
        view.Change((EType)index);
        // Any index but 0 refreshes the advanced actors.
        Refresh(index == (int)EType.Standard ? view.BasicActors : view.AdvancedActors);
    }

    public void Perform(EType type) => view.SetTag((int)type);

    public void DoShow() => view.DoShow();

    public void DoHide() => view.DoHide();
}
