namespace Soak.Checks;

/// <summary>Sends the player home after a while away, and fails when the pointer alone does not get it there.</summary>
sealed class WayOutCheck(Curiosity curiosity) : ICheck
{
    const int LongestStay = 50;
    const int TriesToLeave = 500;

    int actionsAway;

    public void AfterAction()
    {
        actionsAway = Town.IsAtRest ? 0 : actionsAway + 1;
        if (actionsAway is 0 or LongestStay)
            curiosity.NoteHome();
        curiosity.WantsHome = actionsAway >= LongestStay;
        if (actionsAway > LongestStay + TriesToLeave)
            throw new Finding($"There is no way out: {TriesToLeave} tries did not lead back to the town.");
    }
}
