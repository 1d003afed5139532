using Common.Goods;
using Common.Wire;
using Game.Tasks.Guide;
using Server.Storage;
using Server.Tasks;

namespace Journeys.Tasks;

public sealed class TaskGuideJourneys
{
    [Fact]
    public void A_navigation_task_speaks_first_its_panel_leads_there_and_its_claim_brings_the_next_which_stays_after_a_relaunch()
    {
        using var game = Journey.InTown();
        game.WaitFor("TaskGuide/Inspector/Speakers/Speaker1").Wait(.5f).Picture("task-speaker");
        Assert.Equal("The First Harvest", game.TextOf("SpeakBubble/Text"));
        // The bubble is as wide as its title needs, not as narrow as the column of speakers: no word is left alone.
        var title = game.Find("SpeakBubble/Text");
        Assert.True(title.Box.Bounds.Width - title.Box.Padding.Size.X >= title.Get<Label>().Measure(float.PositiveInfinity).X - .5f,
            $"The title wraps in a bubble {title.Box.Bounds.Width} wide.");
        Assert.False(game.Sees("TaskGuide/PlainTasks"));
        // The panel is made by the first tap on a speaker, which opens it in the same frame.
        Assert.Empty(Scenes.FindAll<TaskStoryView>());

        game.Click("Speaker1/Button").WaitForText("TaskStory/Title", "The First Harvest").Wait(.5f).Picture("task-story");
        Assert.Equal("0/2", game.TextOf("TaskStory/Progress"));
        Assert.False(game.Find("TaskStory/Claim").Get<Button>().Interactable);
        Assert.True(game.Sees("TaskStory/Go"));
        game.Click("TaskStory/Close").Wait(.5f);

        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.Server.Edit(game.PlayerId, player => player.Did(Deed.CollectProduct, 2));

        // A speaker whose task can be claimed makes the column be made anew on the next frame.
        game.WaitFor("Speaker1/Claimable").Wait(.3f).Click("Speaker1/Button").WaitForText("TaskStory/Progress", "2/2");
        game.Click("TaskStory/Claim").WaitFor("Speakers/Speaker2");
        // The reward's experience also brings the second level, with its own coins.
        game.WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.GOLD)) >= gold + 100, "the reward");
        Assert.Equal(2, game.FromServer(player => player.Rows(RecordKeys.Navigation).Get(1)["se"]));

        game.Relaunch().WaitFor("Speakers/Speaker2");
        Assert.False(game.Sees("Speakers/Speaker1"));

        // The second task has nowhere to lead.
        game.Click("Speaker2/Button").WaitForText("TaskStory/Title", "Open for Business");
        Assert.False(game.Sees("TaskStory/Go"));
    }

    [Fact]
    public void Without_a_navigation_task_the_achievements_speak_and_the_panel_pages_through_them()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 2;
            player.Rows(RecordKeys.Navigation).Clear();
            foreach (var id in (int[])[1, 2, 3, 4, 5, 6])
                player.Rows(RecordKeys.Navigation).Add(id, new Row { ["d0"] = id, ["se"] = 2 }.Having("c"));
        });
        game.WaitFor("Speakers/Speaker10");
        Assert.Equal(["Speaker1", "Speaker4", "Speaker7", "Speaker10"], game.Find("TaskGuide/Inspector/Speakers").Children.Select(child => child.Name));

        game.Click("Speaker4/Button").WaitForText("TaskStory/Title", "Town Builder I");
        game.Click("TaskStory/Next").WaitForText("TaskStory/Title", "Pretty as a Postcard I");
        game.Click("TaskStory/Previous").Click("TaskStory/Previous").WaitForText("TaskStory/Title", "Busy Hands I");
        game.Click("TaskStory/Close").WaitUntilGone("TaskStory/Title");
    }
}
