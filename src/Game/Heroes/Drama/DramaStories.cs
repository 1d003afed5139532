using Game.Framework.Configuration;
using Game.Net.Lobby;
using Game.Tasks.Story;
using Game.UI.SceneParts;

namespace Game.Heroes.Drama;

/// <summary>
/// The stories of the heroes' cards, the card pictures and the guide of the first visit. A story is a chapter of the story
/// player whose level is the hero's goods id and whose chapter is the card.
/// </summary>
static class DramaStories
{
    const int Marina = 902000016;
    const int FirstVisitStep = 2;

    static readonly TextId GuideTitle = new(5848);
    static readonly TextId GotIt = new(4460);

    [Scene(EScene.DramaStory_300000001_1)]
    static Node Ember1() => Story(300000001, 1);

    [Scene(EScene.DramaStory_300000001_2)]
    static Node Ember2() => Story(300000001, 2);

    [Scene(EScene.DramaStory_300000001_3)]
    static Node Ember3() => Story(300000001, 3);

    [Scene(EScene.DramaStory_301000001_1)]
    static Node Lemon1() => Story(301000001, 1);

    [Scene(EScene.DramaStory_301000001_2)]
    static Node Lemon2() => Story(301000001, 2);

    [Scene(EScene.DramaStory_301000001_3)]
    static Node Lemon3() => Story(301000001, 3);

    [Scene(EScene.DramaStory_302000001_1)]
    static Node Sapphire1() => Story(302000001, 1);

    [Scene(EScene.DramaStory_302000001_2)]
    static Node Sapphire2() => Story(302000001, 2);

    [Scene(EScene.DramaStory_302000001_3)]
    static Node Sapphire3() => Story(302000001, 3);

    static Node Story(int hero, int card) => StoryScene.Build(level: hero, chapter: card, cast: [hero, Marina]);

    /// <summary>Explains the cards once; closing it records the step, so that it does not come again.</summary>
    [Scene(EScene.GsDramas)]
    static Node Guide()
    {
        var tips = new (string Icon, TextId Text)[] { ("ui/gift", new(5849)), ("ui/heart", new(5850)), ("ui/book", new(5851)) };
        var rows = tips.Select(tip =>
            Ui.Row(Ui.Emblem(tip.Icon, Tone.Sea, 64), Ui.Label(tip.Text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap));
        var done = Ui.Button(GotIt, Tone.Confirm).Named("GotIt").MinSize(160);
        var frame = FeatureFrame.Build(EScene.GsDramas, GuideTitle, Ui.Column([.. rows, Ui.Row(Ui.Spacer(), done)]).Gap(Theme.WideGap), Depth.Popup)
            .Sized(720).Named("DramaGuide");
        frame.OnClose = () =>
        {
            WorldMapSender.SendGameStep(Player.Instance.NinId, FirstVisitStep);
            LoadingSceneManager.Instance.UnloadScene(EScene.GsDramas);
        };
        done.Clicked = frame.Close;
        return frame.Node;
    }

    /// <summary>A card's picture, by the hero's category, the hero and the picture's name.</summary>
    [TemplateFamily(AssetBundleName.DramaData)]
    static Template? CardPicture(string path)
    {
        if (!path.EndsWith(".prefab", StringComparison.Ordinal))
            return null;
        var address = $"drama/cards/{path[..^".prefab".Length]}";
        return Sprite.Exists(address) ? new Template(() => new Node("CardPicture").With(new Image(Sprite.Load(address)))) : null;
    }
}
