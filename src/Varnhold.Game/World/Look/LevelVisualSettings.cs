/// <summary>One level's look: its sky, shadows, fog, sunlight, water and the material shared by its objects.</summary>
internal sealed class LevelVisualSettings
{
    internal Material? skyboxMaterial;
    internal Color shadowColor = Color.Hex(0x6B7AA0);
    internal Color lightColor = Color.White;
    internal float lightIntensity = 1f;
    internal bool enableFog;
    internal Color fogColor = new(0.5f, 0.5f, 0.5f);
    internal float fogDensity = 0.01f;
    internal float fogStartDistance;
    internal float fogEndDistance = 200f;
    internal Material? waterMaterial;
    internal Material? objectsMaterial;
}
