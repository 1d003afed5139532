namespace Game.Social.Cooperation;

/// <summary>The log's lines by id, in the order they came.</summary>
public sealed class CooperationRepository : Dictionary<int, CooperationLog>;
