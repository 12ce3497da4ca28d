using Varnhold.Content.Modelling;
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters;

/// <summary>The parts that many creatures have in common. Each describes the right side.</summary>
internal static class CreatureFeatures
{
    extension(MeshBuilder b)
    {
        /// <summary>Big cartoon eyes that look a little upwards, where the camera is.</summary>
        public MeshBuilder RoundEyes(Vector3 at, float size) => b.Mirrored(_ => b.Smooth()
            .Paint(Color.White, 0.45f).Sphere(at, size, 6, 4)
            .Paint(Ink).Sphere(at + V(0f, 0.3f, 0.55f) * size, size * 0.58f, 6, 3));

        /// <summary>Slanted, shining eyes: the mark of a creature that attacks.</summary>
        public MeshBuilder FierceEyes(Vector3 at, float size, Color color) =>
            b.Mirrored(_ => b.Paint(color, 1f).Ellipsoid(at, V(1.35f, 0.7f, 0.9f) * size, 6, 2, V(-20f, 25f, 25f)));

        public MeshBuilder Spike(Vector3 from, Vector3 to, float radius) => b.Push().Flat().Rod(from, to, radius, 0f, 4).Pop();

        public MeshBuilder Crystal(Vector3 foot, float radius, float height, Vector3 turn = default) =>
            b.Push().Flat().Lathe(foot, [(radius * 0.7f, 0f), (radius, height * 0.65f), (0f, height)], 5, turn).Pop();

        /// <summary>A short leg that widens into a paw on the ground.</summary>
        public MeshBuilder Paw(Vector3 hip, float radius) =>
            b.Lathe(hip.Flat, [(radius * 1.15f, 0f), (radius * 0.85f, hip.Y * 0.45f), (radius, hip.Y * 1.1f)], 5);

        /// <summary>An insect's leg, with a high knee and a pointed foot.</summary>
        public MeshBuilder Stilt(Vector3 hip, Vector3 knee, float radius) =>
            b.Rod(hip, knee, radius * 0.8f, radius, 4).Spike(knee, (knee + (knee - hip) * 0.5f).Flat, radius * 1.2f);
    }
}
