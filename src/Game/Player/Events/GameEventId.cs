namespace Game.User.Events;

/// <summary>The numbers of the game events. 13 is the first deposit.</summary>
public enum GameEventId
{
    Id01 = 1,
    Id02 = 2,
    Id03 = 3,
    Id04 = 4,
    Id05 = 5,
    Id06 = 6,
    Id07 = 7,
    Id08 = 8,
    Id09 = 9,
    Id10 = 10,
    Id11 = 11,
    Id12 = 12,
    Id13 = 13,
    Id14 = 14,
    Id15 = 15,
    Id16 = 16,
    Id17 = 17,
    Id18 = 18,
    Id19 = 19,
    Id20 = 20,
    Id21 = 21,
    Id22 = 22,
    Id23 = 23,
    Id24 = 24,
    Id25 = 25,
}
