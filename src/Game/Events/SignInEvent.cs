using Game.Events.EventTask;
using Game.Events.SigninReward.Views;
using Game.Tasks.Access;
using Game.Town.Root;

namespace Game.Events;

/// <summary>The town's button of a sign-in gift: there while the gift runs and the tutorial is over; it opens the gift's tab.</summary>
public sealed class SignInEvent : Component
{
    public required SignInRewardInspector signInRewardInspector { get; init; }

    public required AccessController btn { get; init; }

    protected override void OnStart()
    {
        btn.OnCallback += OnClick;
        btn.onPermissionUpdateEvent += Apply;
        Player.Instance.OnTutorialCompleted += Apply;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (!btn.IsDestroyed)
        {
            btn.OnCallback -= OnClick;
            btn.onPermissionUpdateEvent -= Apply;
        }
        if (Player.Exists)
            Player.Instance.OnTutorialCompleted -= Apply;
    }

    /// <summary>Hidden by its scale, so that the buttons beside it close up; a shut gate hides it too.</summary>
    void Apply()
    {
        var shown = btn.Active && !Player.Instance.IsTutorial() && signInRewardInspector.IsGiftRunning();
        Node.Scale = shown ? Vector2.One : Vector2.Zero;
        Node.Box.Floats = !shown;
        Node.RebuildLayout();
    }

    void OnClick()
    {
        if (GameRoom.Existing?.IsSnapToGridRunning() == true)
            return;
        if (Enum.TryParse<EScene>(signInRewardInspector.GetSceneName(), ignoreCase: true, out var scene))
            NewEventMain.Open(scene);
    }
}
