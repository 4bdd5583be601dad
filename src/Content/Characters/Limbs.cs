namespace Velmora.Content.Characters;

/// <summary>The words that the clips of every <see cref="Figure"/> are written in. Angles are in degrees.</summary>
static class Limbs
{
    /// <summary>The places of the parts in a clip. <see cref="Extra"/> is a tool or a tail, for those who have one.</summary>
    public const int Body = 0, Left = 1, Right = 2, LeftLeg = 3, RightLeg = 4, Extra = 5;

    extension(Span<Pose> figure)
    {
        /// <summary>Lifts the <see cref="Left"/> or <see cref="Right"/> arm out to the side, then swings it to the front.</summary>
        public void Arm(int side, float forward = 0, float outward = 0) =>
            figure[side].Turn = new(-forward, 0, side == Right ? outward : -outward);

        public void Arms(float forward = 0, float outward = 0)
        {
            figure.Arm(Left, forward, outward);
            figure.Arm(Right, forward, outward);
        }

        public void Lean(float forward = 0, float twist = 0, float sideways = 0) => figure[Body].Turn = new(forward, twist, sideways);

        /// <summary>Lifts the whole figure, which squashes as it lands and stretches in the air.</summary>
        public void Bounce(float hops, float height)
        {
            float lift = Wave.Hop(hops), stretch = (lift - 0.6f) * height * 0.25f;
            figure[Body].Shift.Y = lift * height;
            figure[Body].Swell = new(-stretch / 2, stretch, -stretch / 2);
        }

        /// <summary>Two steps to a cycle, each arm swinging against its leg.</summary>
        public void Stride(float t, float legs, float arms, float bounce)
        {
            const float ClearOfTheHips = 14;
            float swing = Wave.Sine(t);
            figure[LeftLeg].Turn.X = legs * swing;
            figure[RightLeg].Turn.X = -legs * swing;
            figure.Arm(Left, arms * swing, ClearOfTheHips);
            figure.Arm(Right, -arms * swing, ClearOfTheHips);
            figure.Bounce(2 * t + 0.5f, bounce);
        }
    }
}
