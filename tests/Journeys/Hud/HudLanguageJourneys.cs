using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Hud;

public sealed class HudLanguageJourneys
{
    /// <summary>The square buttons of the docks and the home menu, whose captions sit under their icons.</summary>
    const float ButtonWidth = 74;

    /// <summary>Their captions, as against the small badges that stand on a corner, such as the floor's number.</summary>
    const float CaptionSize = 18;

    /// <summary>A caption may fit its own box and still reach past its button onto the next one.</summary>
    [Theory]
    [OtherLanguages]
    public void Every_caption_of_the_town_s_buttons_stays_within_its_button(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player => player.Level = 40);
        if (game.Wait(1).Sees("Summary/Close"))
            game.Click("Summary/Close").WaitUntilGone("Summary");

        game.Picture("hud");
        AssertCaptionsFit(game, expectAtLeast: 4);
        game.Click("Hud/Menu").WaitFor("HomeMenu/Features").Wait(.5f).Picture("hud-menu");
        AssertCaptionsFit(game, expectAtLeast: 10);
    }

    static void AssertCaptionsFit(Journey game, int expectAtLeast)
    {
        var buttons = game.FindAll("Hud").SelectMany(hud => hud.SelfAndBelow())
            .Where(node => node.Find<Button>() is not null && node.Box.Size.X == ButtonWidth && NodeQuery.IsVisible(node))
            .ToList();
        Assert.True(buttons.Count >= expectAtLeast, $"Only {buttons.Count} buttons were found.");
        var spilling =
            from button in buttons
            let area = button.Box.WorldBounds
            from label in NodeQuery.LabelsIn(button)
            where label.FontSize == CaptionSize
            let text = label.Bounds.Transformed(label.Node.WorldMatrix)
            where text.X < area.X - .5f || text.Right > area.Right + .5f
            select $"{button.Name} \"{label.PlainText}\": {text.X:0.#}..{text.Right:0.#} on {area.X:0.#}..{area.Right:0.#}";
        Assert.Empty(spilling);
    }
}
