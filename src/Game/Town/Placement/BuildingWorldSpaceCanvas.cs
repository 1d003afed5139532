/*
 * Builds the overlay node with a container each for labels, tips and clocks, the hold gauge beside
 * them, and a template for coin bursts. The label container also carries the pool manager, which
 * gets the builders of the pooled label and the guide tips. Owners hand in finished tips and
 * clocks, which are moved under their container and zeroed, and then place them. The gauge is
 * driven by one input controller, which callers fetch here.
 */
using Engine.Particles;
using Game.Framework.Pools;
using Game.Tasks.Guides;
using Game.Town.Creation;
using Game.UI.Clips;
using Game.UI.Motion;

namespace Game.Town.Placement;

/// <summary>Holds what floats over the town's objects: labels, tips, clocks, the hold gauge and flying coins.</summary>
public sealed class BuildingWorldSpaceCanvas : Component
{
    public required Node buildingIdentityContainer { get; init; }
    public required Node collectionContainer { get; init; }
    public required Node puncarContainer { get; init; }
    public required UIFanEffect buildingModify { get; init; }
    public required Template<CustomParticleLifeTime> makingCoin { get; init; }
    public required PoolManager SceneObjectPoolManager { get; init; }

    /// <summary>
    /// Created on first use and then kept. Its constructor assigns the gauge's onDown, onUp and
    /// OnUpdate, so a second controller on the same gauge would cut off the first.
    /// </summary>
    BuildingInputController InputController => field ??= new BuildingInputController(buildingModify);

    public static BuildingWorldSpaceCanvas Build()
    {
        Template[] pooled =
        [
            new(BuildPooledLabel), new(GuideTipAquarium.Build), new(GuideTipFactory.Build), new(GuideTipFishingFiled.Build),
        ];
        var labels = new Node("Labels").With(new PoolManager { templateModel = pooled }, out var pools);
        var (tips, clocks, gauge) = (new Node("Tips"), new Node("Clocks"), UIFanEffect.Build(Depth.TownLabel));
        return new Node("Overlays", labels, tips, clocks, gauge).Tagged(nameof(GameTags.WorldspaceCanvas)).Add(new BuildingWorldSpaceCanvas
        {
            buildingIdentityContainer = labels,
            collectionContainer = tips,
            puncarContainer = clocks,
            buildingModify = gauge,
            makingCoin = new(BuildCoins),
            SceneObjectPoolManager = pools,
        });
    }

    public BuildingInputController GetBuildingInputController() => InputController;

    /// <summary>Hangs a collection tip in, for its owner to place.</summary>
    public void AttachCollection(Node icon)
    {
        Attach(icon, collectionContainer);
        icon.Scale = Vector2.One;
    }

    /// <summary>Hangs a producer's clock in, for its owner to place.</summary>
    public void AttachPuncarClock(Node clock) => Attach(clock, puncarContainer);

    public void PlayMakingCoin(Vector3 position)
    {
        // Each call makes its own copy under this node, so bursts that overlap do not share an
        // emitter.
        var coins = makingCoin.Instantiate(Node);
        coins.Node.Position = position;
        coins.Play();
    }

    static void Attach(Node item, Node container)
    {
        // The position is zeroed after the change of parent, so none is carried over from the
        // former place.
        item.SetParent(container);
        item.Position = Vector3.Zero;
    }

    /// <summary>
    /// The pool key is the same constant that Build gives the label as its node name. It starts
    /// inactive, since an enabled label enters BuildingIdentityComponent.Shown.
    /// </summary>
    static Node BuildPooledLabel() => BuildingIdentityComponent.Build()
        .With(new PoolEntity { primaryKey = PunCarCreatorHandler.BuildingIdentityEntityName }).Inactive();

    static CustomParticleLifeTime BuildCoins() => new Node("Coins")
        .With(new ParticleEmitter
        {
            Sprite = Sprite.Load("ui/coin"),
            SortingOrder = Depth.TownLabel,
            Burst = 12,
            Life = (.6f, .9f),
            Size = (22, 32),
            Speed = (220, 360),
            Direction = (60, 120),
            Gravity = 800,
        })
        .Add(new CustomParticleLifeTime());
}
