namespace Game.Social.Cooperation;

/// <summary>The amounts put in, by player id, in the order they came.</summary>
public sealed class CooperationResourceRepository : Dictionary<int, CooperationResource>;
