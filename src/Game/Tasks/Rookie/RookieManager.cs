/*
 * Holds the due step as a level and an index, and announces it to the hints through onNext. DoInit
 * must run first, as it loads the save record that the other steps need; DoStart does so and then
 * announces. A tap comes back through SetNext, which moves the index on, announces the new step
 * and saves the finished one. Level-ups and the end of the tutorial lead to OnUpdate, which stays
 * silent for a step already saved.
 */
using Game.Framework.Saves;

namespace Game.Tasks.Rookie;

/// <summary>
/// Keeps which hint of the rookie guide is due: a step within the player's level. A tapped hint is remembered in a local
/// save, so that it never shows again, and names the step that follows.
/// </summary>
public sealed class RookieManager : ComponentSingleton<RookieManager>
{
    public delegate void NodeConnectDelegate(int level, int index);

    int currentLevel;
    int currentIndex = 1;
    bool active;
    bool initialised;
    /// <summary>
    /// Null until DoInit; OnUpdate, SetNext and DoReset do nothing while it is.
    /// </summary>
    SvRookieRecord? svRookieRecord;

    public event NodeConnectDelegate? onNext;

    public static Node Build() => new Node(nameof(RookieManager)).Tagged(nameof(GameTags.RookieManager)).Add(new RookieManager()).Node;

    /// <summary>Runs once the login has filled the player's records.</summary>
    public void DoInit()
    {
        // DoStart calls this again, and a second pass would subscribe to the player's events
        // twice.
        if (initialised)
            return;
        initialised = true;
        var player = Player.Instance;
        player.LevelUpEvent += OnUpdate;
        player.OnTutorialCompleted += OnTutorialCompleted;
        active = player.IsTutorial();
        svRookieRecord = SaveManager.Instance.GetSaveData<SvRookieRecord>();
        currentLevel = player.GetLevel();
        currentIndex = svRookieRecord.GetIndex(currentLevel);
    }

    /// <summary>Runs when the town's bars start.</summary>
    public void DoStart()
    {
        DoInit();
        DoUpdate();
    }

    public void DoUpdate()
    {
        // Set before OnUpdate compares levels, so the index is kept rather than sent back to 1.
        currentLevel = Player.Instance.GetLevel();
        active = !Player.Instance.IsTutorial();
        OnUpdate(currentLevel);
    }

    public void ForceUpdate() => OnUpdate(Player.Instance.GetLevel());

    public void OnUpdate(int lv)
    {
        if (!active || svRookieRecord is null)
            return;
        // A new level starts from its first step: being at level 1, step 3 and reaching level 2
        // gives level 2, step 1.
        if (lv != currentLevel)
            currentIndex = 1;
        currentLevel = lv;
        if (!svRookieRecord.Contains(lv, currentIndex))
            onNext?.Invoke(currentLevel, currentIndex);
    }

    public void OnTutorialCompleted()
    {
        active = true;
        // Unsubscribes itself, so the end of the tutorial is handled once.
        Player.Instance.OnTutorialCompleted -= OnTutorialCompleted;
        DoUpdate();
    }

    /// <summary>
    /// Finishes the current step. At level 1, step 1, a call with index 2 announces step 2 and
    /// saves step 1. A call for another level is ignored.
    /// </summary>
    public void SetNext(int lv, int index, bool save)
    {
        if (lv != currentLevel || svRookieRecord is null)
            return;
        var old = currentIndex;
        currentIndex = index;
        // If the step left behind is already saved, the index still moves, but nothing is
        // announced or written.
        if (svRookieRecord.Contains(lv, old))
            return;
        onNext?.Invoke(currentLevel, currentIndex);
        svRookieRecord.Add(currentLevel, old);
        SaveManager.Instance.Flush(svRookieRecord);
    }

    /// <summary>
    /// Returns to the step the save record gives for this level and announces it without asking
    /// whether it is already saved.
    /// </summary>
    public void DoReset(int lv)
    {
        if (lv != currentLevel || svRookieRecord is null)
            return;
        currentIndex = svRookieRecord.GetIndex(lv);
        onNext?.Invoke(currentLevel, currentIndex);
    }

    public override void DoClear()
    {
        // The player may be gone before the manager is cleared, and then there is nothing to
        // unsubscribe from.
        if (Player.Exists)
        {
            var player = Player.Instance;
            player.LevelUpEvent -= OnUpdate;
            player.OnTutorialCompleted -= OnTutorialCompleted;
        }
    }
}
