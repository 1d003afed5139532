/*
 * Finds the running tour by walking the schedule rows in table order and asking each row's
 * DateSchedule. Nothing is cached, so each question scans again.
 */
using Game.Data.WorldTravel;

namespace Game.Data.Queries.WorldTravel;

/// <summary>Which tour is running and which maps it offers.</summary>
[Controller(EController.WorldTravelMapScheduleController)]
public sealed class WorldTravelMapScheduleController : DataController<WorldTravelMapScheduleObject>
{
    public bool IsActive() => FindActive() is not null;

    public WorldTravelMapScheduleDef? FindActive()
    {
        for (var index = 0; index < Table.Count; index++)
        {
            // When tours overlap, the earliest row wins and the later ones are not looked at.
            if (Table.RowAt(index) is var tour && tour.DateSchedule.IsActive())
                return tour;
        }

        return null;
    }

    public bool IsCurrentMapActive(int mapId) => FindActive() is { } tour && tour.MapsId.Contains(mapId);
}
