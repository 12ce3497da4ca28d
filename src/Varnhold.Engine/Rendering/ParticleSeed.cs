/*
 * Fixes a particle's random choices at birth, then computes its state at any later time from its
 * age alone. ParticleEffect sows the seeds, drops those that are spent and evaluates the rest when
 * its particles are read. All three steps must use the same clock, and evaluation the style it was
 * sown with.
 */
namespace Varnhold.Engine.Rendering;

/// <summary>A particle's birth. All its life follows from this, so one that nobody draws costs nothing to move.</summary>
internal readonly record struct ParticleSeed(
    double Born, float Lifetime, Vector3 Origin, Vector3 Velocity, float Scale, float Size, float Angle, float Spin, Color Color)
{
    public static ParticleSeed Sow(ParticleStyle style, double now, Vector3 origin, Quaternion facing, float scale)
    {
        var random = AnimationStage.Current.ParticleRandom;
        // Picking the cosine evenly, not the angle, avoids crowding at the poles: a spread of 0 to
        // 180 gives heights from 1 to -1.
        float height = Between((float.CosPi(style.Spread.Min / 180f), float.CosPi(style.Spread.Max / 180f)));
        float width = MathF.Sqrt(MathF.Max(1f - height * height, 0f));
        var (sin, cos) = MathF.SinCos(Between((0f, MathF.Tau)));
        var way = facing.Rotate(new Vector3(cos * width, height, sin * width)) * scale;
        return new ParticleSeed(
            now,
            Between(style.Lifetime),
            origin + way * style.Radius,
            way * Between(style.Speed),
            scale,
            Between(style.Size),
            style.Spin == 0f ? 0f : Between((0f, 360f)),
            Between((-style.Spin, style.Spin)),
            style.Colors[random.Next(style.Colors.Length)]);

        float Between((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, random.NextSingle());
    }

    public bool IsSpent(double now) => now - Born >= Lifetime;

    public Particle At(double now, ParticleStyle style)
    {
        float age = (float)(now - Born), life = age / Lifetime;

        // Flight under a steady pull and linear drag, in closed form.
        float kept = MathF.Exp(-style.Drag * age);
        // With drag 2 at age 0.5, kept is about 0.37, coasted 0.32 and fallen 0.09. Zero drag
        // needs its own branch, which avoids dividing by zero and gives 0.5 and 0.125.
        float coasted = style.Drag > 0f ? (1f - kept) / style.Drag : age;
        float fallen = style.Drag > 0f ? (age - coasted) / style.Drag : age * age / 2f;
        var pull = style.Acceleration * Scale;
        return new Particle(
            Origin + Velocity * coasted + pull * fallen,
            Velocity * kept + pull * coasted,
            Size * Scale * MathF.Max(style.SizeOverLife.Evaluate(life), 0f),
            Angle + Spin * age,
            Color with { A = Color.A * Scalar.Clamp01(style.AlphaOverLife.Evaluate(life)) },
            style.Shape);
    }
}
