/*
 * Writes the player's arena energy into a label as current/maximum, and optionally the time left
 * until more comes. The text is rebuilt from the energy service each time, whichever event asked
 * for it. OnStart shows the first value and attaches to the service's two events, while the
 * listener on the player's bank follows at the end of the frame. OnDestroy detaches all three.
 */
using System.Text;
using Game.User.Arenas;
using Game.User.Records;

namespace Game.Arena.Lobby;

/// <summary>A read-out of the arena energy that any scene can carry; it follows the energy as it grows and as it is bought.</summary>
public sealed class NewArenaEnergyService : Component
{
    public required Label txtEnergy;
    public Label? txtCountdown;
    public bool enableCountdown;

    PlayerNewArenaEnergyService? _playerRacingGameService;
    StringBuilder _stringBuilder = null!;

    public bool CanChallenge() => _playerRacingGameService!.CanChallenge();

    public void OnUpdateEnergy(int _)
    {
        // The event's argument is ignored and both numbers are read afresh, which is why Refresh
        // can pass 0. Energy 3 of 5 reads "3/5".
        _stringBuilder.Clear().Append(_playerRacingGameService!.GetEnergy()).Append('/').Append(_playerRacingGameService.GetMaxEnergy());
        txtEnergy.Text = _stringBuilder.ToString();
    }

    public void Refresh() => OnUpdateEnergy(0);

    public void OnCountdownTime(double seconds)
    {
        if (!enableCountdown || txtCountdown is null)
            return;
        // Full energy has nothing to wait for, so the timer then shows zero whatever the event
        // says.
        txtCountdown.Text = TimeUtils.Instance.ConvertToTimerHours(_playerRacingGameService!.IsEnergyFull() ? 0 : seconds);
    }

    protected override void OnCreate() => _stringBuilder = new StringBuilder();

    protected override void OnStart()
    {
        _playerRacingGameService = Player.Instance.GetService<PlayerNewArenaEnergyService>();
        Refresh();
        _playerRacingGameService.OnUpdate += OnUpdateEnergy;
        _playerRacingGameService.OnCountdown += OnCountdown;
        StartRoutine(Subscribe());
    }

    protected override void OnDestroy()
    {
        // The service is still null if the component goes before OnStart has run.
        if (_playerRacingGameService is not null)
        {
            _playerRacingGameService.OnUpdate -= OnUpdateEnergy;
            _playerRacingGameService.OnCountdown -= OnCountdown;
        }

        // Subscribe may not have attached the bank listener, but removing a handler that was never
        // added does nothing.
        if (Player.Exists)
            Player.Instance.GetPlayerBank().OnUpdateRecord -= BankOnOnUpdateRecord;
    }

    void OnCountdown(int seconds) => OnCountdownTime(seconds);

    void BankOnOnUpdateRecord(string key, IPlayerData _)
    {
        // The bank reports changes to other records too, and only the arena's can alter this text.
        if (key == RecordKeys.Arena)
            Refresh();
    }

    IEnumerator<Wait> Subscribe()
    {
        yield return Wait.EndOfFrame;
        if (CurrentPlayer.Instance.IsMe())
            Player.Instance.GetPlayerBank().OnUpdateRecord += BankOnOnUpdateRecord;
    }
}
