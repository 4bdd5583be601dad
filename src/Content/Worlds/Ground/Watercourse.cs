using Velmora.Content.Modelling;
using Velmora.Content.Worlds.Station;

namespace Velmora.Content.Worlds.Ground;

/// <summary>A stretch of running water that lies flat along a line on the plan.</summary>
public sealed class Watercourse(Curve course)
{
    const float LowestBand = 0.04f, BandGap = 0.03f;

    readonly Rib[] bed = Paving.Along(course, step: 3);

    public bool IsWithin(float reach, float x, float z)
    {
        foreach (var pose in bed)
            if (Vector3.Distance(pose.Position, new(x, 0, z)) < reach) return true;
        return false;
    }

    /// <summary>Lays bands of colour one on another, from the banks in to the deep.</summary>
    public void Lay(Model model, params ReadOnlySpan<(Color Colour, float HalfWidth)> bands)
    {
        for (int i = 0; i < bands.Length; i++)
            model.At(y: LowestBand + BandGap * i).Sweep(bands[i].Colour, bed, (-bands[i].HalfWidth, 0), (bands[i].HalfWidth, 0));
    }
}
