namespace Velmora.Park.Play;

/// <summary>The half second of double speed that a tap gives the cars or the visitors.</summary>
sealed class TapHurry
{
    const float Seconds = 0.5f;

    float left;

    public bool IsOn => left > 0;

    public void Start() => left = Seconds;

    public void Update()
    {
        if (IsOn) left -= Clock.Delta;
    }
}
