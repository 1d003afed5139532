namespace Game.Town.Buildings;

/// <summary>A finished building, still wrapped up.</summary>
public sealed class BuildingOpening : BuildingObjectBase;
