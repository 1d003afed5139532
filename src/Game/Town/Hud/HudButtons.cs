using Game.Tasks.Access;
using Game.UI.Badges;
using Game.UI.Badges.Lobby;
using Game.UI.Badges.Models;
using Game.UI.Badges.Nodes;
using Game.UI.Badges.Tree;
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;

namespace Game.Town.Hud;

/// <summary>Builds the buttons of the features that exist, and remembers what each of them does.</summary>
sealed class HudButtons
{
    readonly List<(AccessController Gate, Action Open)> made = [];

    public IReadOnlyList<(AccessController Gate, Action Open)> Made => made;

    /// <summary>The buttons of the features that exist, in order.</summary>
    /// <remarks>A loop over an array: a query over the features brought its iterators and functions over their type.</remarks>
    public List<Node> Build(HudFeature[] features, Tone tone = Tone.Sea)
    {
        List<Node> built = new(features.Length);
        foreach (var feature in features)
        {
            if (Build(feature, null, tone) is { } button)
                built.Add(button);
        }

        return built;
    }

    /// <summary>A button of any look; none when the feature does not exist.</summary>
    public Node? Build(HudFeature feature, Func<Button> look) => Build(feature, look, Tone.Sea);

    /// <summary>Without a look of its own, the feature's button in that tone.</summary>
    Node? Build(HudFeature feature, Func<Button>? look, Tone tone)
    {
        if (!feature.Exists)
            return null;
        var button = (look is null ? feature.BuildButton(tone) : look()).Named(feature.Name).Gated(feature.Gate, out var gate);
        if (feature.GuideStep is { } step)
            button.Guided(step);
        made.Add((gate, feature.Open));
        feature.Adorn?.Invoke(button);
        if (feature.Badge is { } badge)
            button.Badged(BadgeOf(badge)).With(TabsOf(badge));
        return button;
    }

    static RedPointAbstractNode BadgeOf(ERedPointLobby badge) =>
        badge == ERedPointLobby.Daily30 ? new RedPointSignInNode(badge) : new RedPointLobbyNode(badge);

    /// <summary>A button that sums its screen's tabs needs them counted while the screen is closed, too.</summary>
    static Component[] TabsOf(ERedPointLobby badge) => badge switch
    {
        ERedPointLobby.Spawner => [new RedPointSpawnerNode(ERedPointSpawner.Cell), new RedPointSpawnerNode(ERedPointSpawner.Evolution)],
        ERedPointLobby.Guild => [new RedPointGuildNode(ERedPointGuild.ApplyFor)],
        ERedPointLobby.Social => Scenes.Exists(nameof(EScene.CooperationScene))
            ? [.. SocialTabs, new RedPointSocialNode(ERedPointSocial.Cooperator)]
            : SocialTabs,
        _ => [],
    };

    /// <summary>The friends window's tabs but the cooperators', which only a game with that scene has.</summary>
    static Component[] SocialTabs =>
        [new RedPointSocialNode(ERedPointSocial.Gift), new RedPointSocialNode(ERedPointSocial.ApplyFor), new RedPointSocialNode(ERedPointSocial.Visitor)];
}
