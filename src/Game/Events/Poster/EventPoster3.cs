/*
 * Builds the wheel poster from the shared frame and a plain EventPosterBase, whose own OnOpen
 * first tries to turn an open event menu to the wheel's tab and otherwise loads the scene.
 */
namespace Game.Events.Poster;

/// <summary>The poster of the lucky wheel.</summary>
static class EventPoster3
{
    static readonly TextId Text = new(4197);
    static readonly TextId Action = new(4198);

    [Scene(EScene.EventPosterScene_3)]
    static Node Build()
    {
        var frame = EventPosterBase.Frame("events/poster_wheel", Text, Action, null, out var open, out var close);
        return frame.Named("Poster3").With(new EventPosterBase
        {
            currentScene = EScene.EventPosterScene_3,
            linkScene = EScene.SpinScene1,
            btnClose = close,
            btnOpen = open,
        });
    }
}
