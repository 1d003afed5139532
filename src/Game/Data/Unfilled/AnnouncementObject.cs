namespace Game.Data.Unfilled;

/// <summary>A notice with the dates between which it shows.</summary>
public sealed record AnnouncementDef(int Id, string Title, string Subject, string Message, string StartDate, string EndDate);

/// <summary>Stays empty: notices come from the announcement service.</summary>
[Table(Def.AnnouncementObject)]
public sealed class AnnouncementObject : UnfilledTable<AnnouncementDef>;
