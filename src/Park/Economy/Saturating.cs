namespace Velmora.Park.Economy;

/// <summary>Whole-number arithmetic that stops at the ends of its range, so that a fortune never wraps into a debt.</summary>
public static class Saturating
{
    public static long Plus(this long a, long b) => long.CreateSaturating((Int128)a + b);
    public static long Times(this long a, long b) => long.CreateSaturating((Int128)a * b);
}
