/// <summary>Gives a field a background colour where its value is edited; white unless told otherwise.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class BackgroundColorAttribute : Attribute
{
    public readonly float r;
    public readonly float g;
    public readonly float b;
    public readonly float a;

    public BackgroundColorAttribute()
        : this(1f, 1f, 1f, 1f)
    {
    }

    public BackgroundColorAttribute(float aR, float aG, float aB, float aA) => (r, g, b, a) = (aR, aG, aB, aA);

    public Color Color => new(r, g, b, a);
}
