/*
 * Coordinates the panels of the story-card scene around the picked hero. Init hooks the hero
 * list's two callbacks: a pick runs OnPickHeroUp, which clones the model, swaps it onto the stage
 * and refreshes gifts, cards and favour, and the gift button runs OnChanged, which flips State
 * between the two layouts. The handlers must be awake before the first pick, as the inventory
 * throws without its controller. CreateHeroEntity and SetupHeroState prepare the poses of a model
 * and use none of this state.
 */
using System.Text;
using Engine.Figures;
using Game.Framework.Repositories;
using Game.Heroes.Drama.Cards;
using Game.Heroes.Drama.Hero;
using Game.Heroes.Drama.Inventory;
using Game.Heroes.Drama.Stage;
using Game.User.Fish;

namespace Game.Heroes.Drama;

/// <summary>Puts the picked hero on the stage with its gifts and cards, and opens and closes the gift inventory.</summary>
public sealed class DramaManager
{
    public enum EState
    {
        Normal = 0,
        Inventory = 1,
    }

    static readonly string[] StatusNames = ["Idle", "Solo", "Swim"];

    readonly string heroPrefixPath;
    readonly PlayerFishController fish;
    readonly SceneObjectsRepository repository;
    readonly DramaHeroHandler heroHandler;
    readonly DramaInventoryHandler inventoryHandler;
    readonly DramaCardHandler cardHandler;
    readonly DramaStageHandler stageHandler;
    /// <summary>
    /// Shared by all picks, so each path starts with Clear.
    /// </summary>
    readonly StringBuilder builder = new();
    readonly Dictionary<EState, Action> actions;

    public DramaManager(
        string heroPrefixPath, PlayerFishController fish, SceneObjectsRepository repository, DramaHeroHandler heroHandler,
        DramaInventoryHandler inventoryHandler, DramaCardHandler cardHandler, DramaStageHandler stageHandler)
    {
        (this.heroPrefixPath, this.fish, this.repository) = (heroPrefixPath, fish, repository);
        (this.heroHandler, this.inventoryHandler, this.cardHandler, this.stageHandler) = (heroHandler, inventoryHandler, cardHandler, stageHandler);
        // Heroes and cards are shown in both states; only the inventory differs. A new EState
        // needs an entry here, or Changed throws on the lookup.
        actions = new()
        {
            [EState.Normal] = () =>
            {
                heroHandler.DoShow();
                cardHandler.DoShow();
                inventoryHandler.DoHide();
            },
            [EState.Inventory] = () =>
            {
                heroHandler.DoShow();
                cardHandler.DoShow();
                inventoryHandler.DoShow();
            },
        };
    }

    /// <summary>
    /// Starts as Normal by default, but no action has run yet, so the panels follow it only after
    /// the first Changed.
    /// </summary>
    public EState State { get; private set; }

    public void Changed(EState state)
    {
        // Runs first, so that a throwing action leaves State at the old value.
        actions[state]();
        State = state;
    }

    public void Init()
    {
        // Must run before the first pick, the default one included: the hero list skips a missing
        // callback and would frame the hero without changing the stage.
        heroHandler.OnHeroPick = OnPickHeroUp;
        heroHandler.OnExchange = OnChanged;
    }

    public void OnChanged() => Changed(State == EState.Normal ? EState.Inventory : EState.Normal);

    public void OnPickHeroUp(int goodsId)
    {
        var outfit = PlayerFishController.ConvertFishGoodsToOutfitId(goodsId, fish);
        // The path is prefix/category/outfit, made from the worn outfit, while the panels below
        // are looked up by the hero's own goods id.
        builder.Clear().Append(heroPrefixPath).Append('/').Append(GoodsConverter.ConvertToCategoryId(outfit)).Append('/').Append(outfit);
        var model = repository.Clone(builder.ToString());
        // Detach moves the stage's first child back to the repository, so it has to come before
        // Attach; on an empty stage the reverse order would take the new model away again.
        stageHandler.Detach();
        stageHandler.Attach(model);
        inventoryHandler.DoUpdate(goodsId);
        cardHandler.DoUpdate(goodsId);
        heroHandler.Refresh(goodsId);
    }

    public void ChangedStandHeroState() => stageHandler.Changed();

    /// <summary>Fills a model's "Status" with a pose for each state, made from the hero's own figure.</summary>
    public void CreateHeroEntity(Node clone, int goodsId)
    {
        // Status must hold one child for each name, as SetupHeroState throws where a placeholder
        // is missing.
        foreach (var state in StatusNames)
            SetupHeroState(clone.FindChild("Status") ?? throw new InvalidOperationException("The model has no Status."), goodsId, state);
    }

    public void SetupHeroState(Node placeholder, int goodsId, string stateName)
    {
        var pose = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        // Hidden visuals are included, so that a part shown later does not catch clicks either.
        foreach (var visual in pose.FindAllBelow<Visual>(includeInactive: true))
            visual.Hittable = false;
        // A pose without a Figure is still placed, only not animated.
        pose.Find<Figure>()?.Play(stateName, loop: true);
        pose.SetParent(placeholder.FindChild(stateName) ?? throw new InvalidOperationException($"The model has no {stateName}."));
        // Set after the new parent, so that both values are relative to the placeholder.
        pose.LocalPosition = Vector3.Zero;
        pose.Scale = Vector2.One;
    }
}
