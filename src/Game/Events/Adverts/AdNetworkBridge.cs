using Game.Framework.Configuration;
using Game.UI.Dialogs;

namespace Game.Events.Adverts;

/// <summary>
/// The one place where the game meets an advert network. The network here is the local one: a request shows a
/// <see cref="LocalAdvertCard"/>, which earns its reward when the player lets it count down to the end.
/// </summary>
public sealed class AdNetworkBridge : ComponentSingleton<AdNetworkBridge>
{
    public const string Address = "Services/Adverts";
    const string NoAdvert = "The advert ended without earning its reward.";

    static readonly TextId NotRewarded = new(802);

    /// <summary>The places in the game that show adverts, each with a placement at the network.</summary>
    public enum ELocal
    {
        Visitor,
        BuildingCenter,
        Exhibition,
        Store,
        Airdrop,
        WorldTour,
    }

    IReadOnlyDictionary<string, string> placement = new Dictionary<string, string>();
    Action<bool>? onResult;
    LocalAdvertCard? showing;

    /// <summary>Told whether an advert is running, so that the music can make way.</summary>
    public Action<bool>? onRunning { get; set; }

    public required AdPlacementSettings[] settings { get; init; }

    public AdPlacementSettings? Current { get; private set; }

    public bool IsShowing => showing is { IsDestroyed: false };

    /// <summary>Called by the login scene when it starts.</summary>
    public void DoStart() => InitPlacement();

    /// <summary>Takes the placements of the deployment's region. The desktop uses the network's ids for phones.</summary>
    public void InitPlacement()
    {
        Current = FindByRegion();
        placement = Current.AndroidPlacement;
    }

    /// <summary>Shows a rewarded advert; <paramref name="onResult"/> hears true when it has earned its reward.</summary>
    public void DoRequest(ELocal local, Action<bool> onResult)
    {
        if (IsShowing)
            return;
        if (Current is null)
            InitPlacement();
        this.onResult = onResult;
        onRunning?.Invoke(true);
        showing = LocalAdvertCard.Show(Node, GetPlacementId(local), OnCompleted);
    }

    /// <summary>The network has finished an advert.</summary>
    public void OnCompleted(string placementId, bool rewarded)
    {
        onRunning?.Invoke(false);
        var result = onResult;
        onResult = null;
        if (!rewarded)
        {
            Log.Info(NoAdvert);
            DialogManager.Bubbles.Create(NotRewarded);
            return;
        }
        result?.Invoke(true);
    }

    public string GetPlacementId(ELocal local) => placement[local.ToString()];

    /// <summary>The region's settings, or the first when the region has none of its own.</summary>
    public AdPlacementSettings FindByRegion()
    {
        var region = GameConfig.Instance.GetAgent();
        foreach (var each in settings)
        {
            if (each.Region == region)
                return each;
        }

        return settings[0];
    }

    /// <exception cref="ArgumentOutOfRangeException">No placement has that id.</exception>
    public ELocal FindLocalByPlacementId(string placementId) =>
        placement.FirstOrDefault(entry => entry.Value == placementId) is { Key: { } name }
            ? Enum.Parse<ELocal>(name)
            : throw new ArgumentOutOfRangeException(nameof(placementId), $"not found by placementId:{placementId}");

    [Template(Address)]
    static Node Build() => new Node("Adverts").With(new AdNetworkBridge { settings = [Local] });

    /// <summary>The local network names each placement after itself.</summary>
    static AdPlacementSettings Local
    {
        get
        {
            var names = new Dictionary<string, string>();
            foreach (var name in Enum.GetNames<ELocal>())
                names.Add(name, $"local-{name.ToLowerInvariant()}");
            return new AdPlacementSettings
            {
                Region = EAgent.Steam,
                IOSId = "local",
                AndroidId = "local",
                IOSPlacement = names,
                AndroidPlacement = names,
            };
        }
    }
}
