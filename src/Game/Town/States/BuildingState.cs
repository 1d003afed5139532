namespace Game.Town.States;

/// <summary>Every state of a building plays the clip of its name.</summary>
abstract class BuildingState(IBuildingAnimation entity, string name) : IBuildingState
{
    public string GetStateName() => name;

    public void Enter(bool play, bool loop)
    {
        (entity as IBuildingIdentity)?.GetBuildingIdentityComponent()?.Node.Active = false;
        var clip = entity.GetMovieClip();
        clip.SetAnimation(name, loop, 1);
        if (play)
            clip.Play();
        else
            clip.Stop();
    }
}
