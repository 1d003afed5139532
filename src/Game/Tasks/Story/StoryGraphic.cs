/*
 * Draws a story line's cast. Draw hides the characters that the line leaves out, then places each
 * of its actors on a board anchor, starts their states and sounds, and remembers the line. Clear
 * uses that remembered line, so StoryDirector calls it before drawing the next one.
 */
using Game.Data.Dialogs;
using Game.Framework.Sound;

namespace Game.Tasks.Story;

/// <summary>Puts a line's characters on its board's anchors, with their states, colours, sounds and music.</summary>
public sealed class StoryGraphic : Component
{
    public required StoryActorHandler actorHandler { get; init; }

    public required StoryBackground storyBackground { get; init; }

    /// <summary>The line drawn last.</summary>
    public DialogScriptObjectDef? currentScript { get; private set; }

    public void Draw(DialogScriptObjectDef script, IReadOnlyList<Node> dummies)
    {
        currentScript = script;
        // Characters are kept between lines, so those missing from this cast must be switched off
        // here or they would stay on the board.
        var cast = script.ActorDefList.Select(actor => actor.GoodsId).ToHashSet();
        foreach (var (goodsId, actor) in actorHandler.Actors)
        {
            if (!cast.Contains(goodsId))
                actor.Node.Active = false;
        }

        foreach (var row in script.ActorDefList)
            Place(script, row, dummies);

        if (script.FadeInEffect != StoryConstants.EmptyStr)
            storyBackground.FadeIn();
    }

    /// <summary>Empties the queues of the characters of the line drawn last.</summary>
    public void Clear()
    {
        // States left in a queue would otherwise play ahead of those of the next line. Before the
        // first Draw there is no line, and the loop does nothing.
        foreach (var row in currentScript?.ActorDefList ?? [])
        {
            var actor = actorHandler.Find(row.GoodsId) ?? throw new InvalidOperationException($"not found by goodsId: {row.GoodsId}");
            actor.ClearQueue();
        }
    }

    void Place(DialogScriptObjectDef script, DialogActorDef row, IReadOnlyList<Node> dummies)
    {
        // Both checks come before the actor is fetched, so a bad row throws without creating or
        // moving its character.
        if (row.Dummy < 0 || row.Dummy >= dummies.Count)
            throw new InvalidOperationException($"out of range by dummy:{row.Dummy}");
        if (row.AnimaSequence.Count == 0 || row.AnimaSequence.Any(string.IsNullOrEmpty))
            throw new InvalidOperationException($"The actor {row.Id} has no animation.");

        var actor = actorHandler.GetOrCreate(row.GoodsId);
        actor.Node.Active = false;
        actor.Node.Active = true;
        actor.Node.SetParent(dummies[row.Dummy]);
        actor.Node.LocalPosition = Vector3.Zero;
        actor.Node.Scale = Vector2.One;
        actor.DummyId = row.Dummy;

        var sound = SoundProvider.Existing;
        if (StoryConstants.Names(row.SoundFxName))
        {
            Log.Info($"SoundFxName:{row.SoundFxName}");
            sound?.PlaySound(row.SoundFxName);
        }

        // The music goes with the characters: a line without any leaves the tune that plays.
        if (StoryConstants.Names(script.Bgm))
        {
            Log.Info($"BgmName:{script.Bgm}");
            sound?.PlayMusic(script.Bgm);
        }

        // The whole list is queued before DoPlay takes its first state; OnUpdate plays the rest.
        // Each state gets the row's one length.
        foreach (var state in row.AnimaSequence)
            actor.Enqueue(new AnimationSequence(state, row.LoopTimes));
        actor.DoPlay();
        // Replaces the unit scale set above: a Flip of -1 mirrors the character left to right.
        actor.Node.Scale = new Vector2(row.Flip, 1);
        // A tint of "FF8000" gives red 255, green 128, blue 0 and full opacity; text that is not
        // hexadecimal throws.
        actor.entity.Color = StoryConstants.ToColor(row.Tint);
        if (row.FadeInEffect != StoryConstants.EmptyStr)
            actor.FadeIn();
    }
}
