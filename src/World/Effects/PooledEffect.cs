namespace Velmora.World.Effects;

/// <summary>Plays the pool's effects in the park. Each hides itself when it ends, which gives it back.</summary>
static class PooledEffect
{
    const float ConfettiLift = 2;

    public static Node? Play(string path, Vector3 position)
    {
        if (ObjectPool.Instance.GetObj(path) is not { } effect) return null;
        effect.Position = position;
        effect.Active = true;
        return effect;
    }

    /// <summary>Greets something that has just been built.</summary>
    public static void Confetti(Node novelty) => Play("FX/Up_paper", novelty.Position + Directions.Up * ConfettiLift);
}
