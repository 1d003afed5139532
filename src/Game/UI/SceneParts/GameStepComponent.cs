using Game.Net.Lobby;
using Game.Tasks.Access;
using Game.User.Records;
using Game.User.Steps;

namespace Game.UI.SceneParts;

/// <summary>Hints at a one-time step of the game while it is due, and reports it when the player uses its control.</summary>
public sealed class GameStepComponent : Component
{
    public required int stepId;

    /// <summary>Shows while the step is due.</summary>
    public Node? hintGo;

    /// <summary>The gate of the control whose use is the step.</summary>
    public AccessController? accessController;

    public bool active = true;
    public bool sendToServer = true;

    /// <summary>Seconds from the use to the report.</summary>
    public float duration = 1;

    public Action? OnFire;

    static bool IsAtHome => CurrentPlayer.Instance.IsMe();

    /// <summary>Reports the step, if it is due.</summary>
    public void Send()
    {
        if (!active || !IsAtHome || !IsDue(Player.Instance.GetLevel()))
            return;

        OnFire?.Invoke();
        if (sendToServer)
            WorldMapSender.SendGameStep(Player.Instance.NinId, stepId);
    }

    protected override void OnStart()
    {
        if (!active)
            return;

        Player.Instance.LevelUpEvent += UpdateHint;
        Player.Instance.GetPlayerBank().OnUpdateRecord += OnUpdateRecord;
        accessController?.OnCallback += OnUsed;
        hintGo?.Active = false;
        UpdateHint(Player.Instance.GetLevel());
    }

    protected override void OnDestroy()
    {
        accessController?.OnCallback -= OnUsed;
        if (!Player.Exists)
            return;

        Player.Instance.LevelUpEvent -= UpdateHint;
        Player.Instance.GetPlayerBank().OnUpdateRecord -= OnUpdateRecord;
    }

    bool IsDue(int level) => Player.Instance.GetService<PlayerStepLogService>().IsFire(stepId, level);

    void UpdateHint(int level)
    {
        if (active && IsAtHome)
            hintGo?.Active = IsDue(level);
    }

    void OnUpdateRecord(string key, IPlayerData record)
    {
        if (record is PlayerGameStepRecord)
            UpdateHint(Player.Instance.GetLevel());
    }

    void OnUsed()
    {
        if (duration > 0)
            After(duration, Send);
        else
            Send();
    }
}
