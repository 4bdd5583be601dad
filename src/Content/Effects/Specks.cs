namespace Velmora.Content.Effects;

/// <summary>The pictures that particles are made of. All but the coin and the bolt are white, to take any colour.</summary>
static class Specks
{
    public static Sprite Bolt => Named("bolt");
    public static Sprite Coin => Named("coin");
    public static Sprite Drop => Named("drop");
    public static Sprite Glow => Named("glow");
    public static Sprite Paper => Named("paper");
    public static Sprite Puff => Named("puff");
    public static Sprite Ring => Named("ring");
    public static Sprite Spark => Named("spark");
    public static Sprite Star => Named("star");
    public static Sprite Twinkle => Named("twinkle");

    static Sprite Named(string name) => Assets.Require<Sprite>($"Atlas/Particles/{name}");
}
