namespace Soak.Checks;

/// <summary>Watches a run for one kind of failure.</summary>
interface ICheck
{
    /// <exception cref="Finding">The game has failed.</exception>
    void AfterAction();
}
