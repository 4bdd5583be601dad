namespace Velmora.Content.Worlds.Plan;

/// <summary>The broad targets that make tapping forgiving, for a parent with the plan's axes.</summary>
static class TapZones
{
    // Thin, so that whatever stands on the ground is hit first.
    const float Thickness = 0.1f;

    public static Node Ride() => Ground("TrainAcc", ParkPlan.RideZone);
    public static Node Queue() => Ground("PeopleAcc", ParkPlan.QueueZone);

    public static Node Station() => Zone("Station", ParkPlan.Station + Directions.Up * ParkPlan.StationSize.Y / 2, ParkPlan.StationSize);

    static Node Ground(string tag, Area area) => Zone(tag, new(area.Center.X, 0, area.Center.Y), new(area.Size.X, Thickness, area.Size.Y));

    static Node Zone(string tag, Vector3 centre, Vector3 size) =>
        new Node($"{tag} zone") { Tag = tag, Layer = "Ray", LocalPosition = centre }.With(new HitBox { Size = size });
}
