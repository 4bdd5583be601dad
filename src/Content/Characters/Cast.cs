namespace Velmora.Content.Characters;

/// <summary>Everyone who walks in the park.</summary>
static class Cast
{
    /// <summary>The thief and the officer are this much larger than a visitor, to be picked out of a crowd.</summary>
    public const float StarScale = 1.7f;

    public static void Register(Assets assets)
    {
        Visitors.Register(assets);
        assets.Add("Prefab/People/Thief_00", Thief.Make);
        assets.Add("Prefab/People/Police", Officer.Make);
        assets.Add("Prefab/Bear", Bear.Make);
        assets.Add("Prefab/Dinosaur", Dinosaur.Make);
    }

    /// <summary>Far larger than the figure in it: over 80 pixels across from the park's camera.</summary>
    public static Collider TapTarget() => new HitSphere { Center = new(0, 3.5f, 0), Radius = 6.5f };
}
