/// <summary>What draws the outlines that help a level designer; the running game has none.</summary>
internal interface IGizmoPainter
{
    Color Color { set; }

    void DrawWireCube(Vector3 centre, Vector3 size);
}
