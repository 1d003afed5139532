/*
 * Holds one visitor's state in plain public fields, which SaveText writes under their own names as
 * part of SVVisitorHandler's list. The handler looks entries up by InstanceId. Renaming a field
 * drops its stored value, because unknown names are skipped on reading.
 */
namespace Game.Framework.Saves;

/// <summary>Where one visitor stood and what it was doing.</summary>
public sealed class SVVisitorData
{
    public int TaskId;
    public string? CurrentStatusName;
    public string? CurrentDirection;
    public int VisitorId;
    public int Avatar;
    public int CurrentLayerId;
    public int InstanceId;
    public bool Dirty;
    public int TargetTileId;
    public bool VisitorPause;
    public bool ForceTurnFacing;
    public bool Visible;
    public float PositionX;
    public float PositionY;
    public float PositionZ;
    public int Row;
    public int Col;
    public int DummyId;

    /// <summary>
    /// Overwrites every field, the ids included, so afterwards Find in the handler matches this
    /// entry by the other's InstanceId. A new field must be added here too.
    /// </summary>
    public void Copy(SVVisitorData other)
    {
        (TaskId, VisitorId, InstanceId, DummyId) = (other.TaskId, other.VisitorId, other.InstanceId, other.DummyId);
        (CurrentStatusName, CurrentDirection, Avatar) = (other.CurrentStatusName, other.CurrentDirection, other.Avatar);
        (Dirty, VisitorPause, ForceTurnFacing, Visible) = (other.Dirty, other.VisitorPause, other.ForceTurnFacing, other.Visible);
        (PositionX, PositionY, PositionZ) = (other.PositionX, other.PositionY, other.PositionZ);
        (CurrentLayerId, Row, Col, TargetTileId) = (other.CurrentLayerId, other.Row, other.Col, other.TargetTileId);
    }
}
