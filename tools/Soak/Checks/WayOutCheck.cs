namespace Soak.Checks;

/// <summary>
/// Sends the player home after a while away, or once it has seen enough, and fails when the pointer alone does not get it
/// there.
/// </summary>
sealed class WayOutCheck(Curiosity curiosity) : ICheck
{
    const int LongestStay = 50;
    const int TriesToLeave = 500;

    int actionsAway;
    int actionsSeeking;

    public void AfterAction()
    {
        if (Town.IsAtRest)
        {
            (actionsAway, actionsSeeking, curiosity.WantsHome) = (0, 0, false);
            curiosity.NoteHome();
            return;
        }

        if (!curiosity.WantsHome && (++actionsAway >= LongestStay || curiosity.IsBored))
        {
            curiosity.NoteHome();
            curiosity.WantsHome = true;
        }

        if (curiosity.WantsHome && ++actionsSeeking > TriesToLeave)
            throw new Finding($"There is no way out: {TriesToLeave} tries did not lead back to the town.");
    }
}
