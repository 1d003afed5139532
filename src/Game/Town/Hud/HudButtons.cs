namespace Game.Town.Hud;

/// <summary>Builds the buttons of the features that exist, and remembers what each of them does.</summary>
sealed class HudButtons
{
    readonly List<(AccessController Gate, Action Open)> made = [];

    public IReadOnlyList<(AccessController Gate, Action Open)> Made => made;

    public List<Node> Build(IEnumerable<HudFeature> features, Tone tone = Tone.Sea) =>
        [.. features.Where(feature => feature.Exists).Select(feature => Connect(feature, feature.BuildButton(tone)).Node)];

    /// <summary>Makes a button of any look lead to a feature.</summary>
    public Button Connect(HudFeature feature, Button button)
    {
        button.Gated(feature.Gate, out var gate);
        made.Add((gate, feature.Open));
        if (feature.Badge is { } badge)
            button.Badged(badge == ERedPointLobby.Daily30 ? new RedPointSignInNode(badge) : new RedPointLobbyNode(badge)).With(TabsOf(badge));
        return button;
    }

    /// <summary>A button that sums its screen's tabs needs them counted while the screen is closed, too.</summary>
    static Component[] TabsOf(ERedPointLobby badge) => badge switch
    {
        ERedPointLobby.Spawner => [.. Enum.GetValues<ERedPointSpawner>().Select(tab => new RedPointSpawnerNode(tab))],
        ERedPointLobby.Guild => [new RedPointGuildNode(ERedPointGuild.ApplyFor)],
        ERedPointLobby.Social =>
        [
            .. Enum.GetValues<ERedPointSocial>()
                .Where(tab => tab != ERedPointSocial.Cooperator || Scenes.Exists(nameof(EScene.CooperationScene)))
                .Select(tab => new RedPointSocialNode(tab)),
        ],
        _ => [],
    };
}
