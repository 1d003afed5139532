/*
 * Clicks a button of the town twice in a row and counts the loaded scenes, to show that one scene
 * opens, closes fully and can be opened again.
 */
using Engine.Content;

namespace Journeys.Framework;

/// <summary>Feature scenes over the town, as a hasty player opens them.</summary>
public sealed class SceneJourneys
{
    [Theory]
    [InlineData("Hud/Bag", "Warehouse", "Warehouse/Close")]
    [InlineData("Hud/Settings", "Settings/Music", "Settings/Close")]
    public void A_double_click_opens_one_scene_which_then_closes_for_good(string button, string panel, string close)
    {
        using var game = Journey.InTown();
        var scenes = Scenes.Loaded.Count;
        // Found once, so the second click lands on the same point even if the new scene already
        // covers the button.
        var point = game.Reach(button);

        game.ClickAt(point).ClickAt(point).WaitFor(panel).Wait(1);
        Assert.Single(game.FindAll(panel));
        Assert.Equal(scenes + 1, Scenes.Loaded.Count);

        game.Click(close).WaitUntilGone(panel).Wait(1);
        Assert.Equal(scenes, Scenes.Loaded.Count);
        game.Click(button).WaitFor(panel);
    }
}
