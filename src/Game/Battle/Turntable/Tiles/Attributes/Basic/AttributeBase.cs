namespace Game.Battle.Turntable.Tiles.Attributes.Basic;

/// <summary>A timed mark of a monster's skill on one tile of the ring. Its tile updates it every frame.</summary>
public abstract class AttributeBase
{
    public enum EResult
    {
        Start,
        Running,
        End,
        Done,
    }

    public int PositionId { get; set; }

    public bool Active { get; private set; }

    /// <summary>The monster's skill type that made it.</summary>
    public int Attribute { get; init; }

    public required CompassTurntableManager Mgr { get; init; }

    public EResult CurrentResult { get; protected set; }

    public void Update()
    {
        switch (CurrentResult)
        {
            case EResult.Start:
                Active = true;
                DoStart();
                CurrentResult = EResult.Running;
                break;
            case EResult.Running:
                if (DoExecute())
                    CurrentResult = EResult.End;
                break;
            case EResult.End:
                DoEnd();
                Active = false;
                CurrentResult = EResult.Done;
                break;
        }
    }

    public void ForceExit() => CurrentResult = EResult.End;

    protected virtual void DoStart()
    {
    }

    protected virtual bool DoExecute() => true;

    protected virtual void DoEnd()
    {
    }
}
