/*
 * Maps a track id to a new track; only id 1 is known, and other ids throw.
 */
namespace Game.Battle.Tower.Bullets;

public static class BulletTrackFactory
{
    const float Radius = .01f;

    public static BulletTrackBase Create(int id) => id == 1 ? new BulletForward(Radius) : throw new ArgumentException($"no track {id}", nameof(id));
}
